/*
 * Runs a paged popup that takes control from the player while it is enabled. OnWake counts the
 * pages, makes a toggle for each and connects the button and the pager. A page change arrives at
 * OnStepChanged, which sets the button's caption and locks it for a moment. On the last page the
 * button stores the done flag and deactivates the popup, and OnDisable gives control back.
 */
namespace Haulworks.Game;

/// <summary>Pages of explanation with one button, which turns them and, on the last one, closes the popup for good.</summary>
public sealed class UITutorialPopup : Component
{
    private const float ButtonLockDuration = 0.5f;

    [Authored] internal string _saveKey = "";
    [Authored] internal PagedView _pages = null!;
    [Authored] internal Button _button = null!;
    [Authored] internal Label _buttonText = null!;

    private int _stepCount;
    private Routine? _buttonLock;

    public bool IsDone
    {
        get => Preferences.Has(_saveKey);
        set => PreferenceFlag.Store(_saveKey, value);
    }

    public void OnStepChanged(int stepIndex)
    {
        _buttonText.Text = IsLast(stepIndex) ? "Close" : "Next";

        // A tap that was meant for the previous page must not skip the new one.
        _buttonLock?.Stop();
        // The earlier lock has to be stopped first: one begun 0.3 seconds ago would free the
        // button 0.2 seconds into the new page.
        _buttonLock = Routine.Run(LockButtonBriefly(), SceneObject);
    }

    protected override void OnWake()
    {
        _stepCount = _pages.Content.Transform.Children.Count;
        foreach (var page in _pages.Content.Transform.Children)
            page.SceneObject.SetActive(true);

        CreatePageToggles();
        _button.Clicked += Advance;
        _pages.PageChanged += OnStepChanged;
    }

    protected override void OnEnable()
    {
        GameUI.Instance.ControlEnabled = false;
        OnStepChanged(_pages.CurrentPage);
    }

    protected override void OnDisable()
    {
        if (GameUI.HasInstance)
            GameUI.Instance.ControlEnabled = true;
    }

    /// <summary>
    /// With three pages, index 2 is the last. With no pages any index counts as last, so the button
    /// closes the popup.
    /// </summary>
    private bool IsLast(int stepIndex) => stepIndex + 1 >= _stepCount;

    private void CreatePageToggles()
    {
        var first = _pages.Pagination!.FindInChildren<Toggle>(includeInactive: true)!;
        for (var page = 0; page < _stepCount; page++)
        {
            var toggle = page == 0 ? first : Template.Copy(first, _pages.Pagination.Transform);
            toggle.SetSilently(page == 0);
            TurnToPageWith(toggle, page);
        }
    }

    /// <summary>
    /// Taking page as a parameter gives each handler its own number. A lambda written inside the
    /// for loop would share the loop variable and see its final value.
    /// </summary>
    private void TurnToPageWith(Toggle toggle, int page) => toggle.Changed += isOn =>
    {
        if (isOn)
            _pages.GoToPage(page);
    };

    private void Advance()
    {
        if (!IsLast(_pages.CurrentPage))
        {
            _pages.NextPage();
            return;
        }

        IsDone = true;
        SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> LockButtonBriefly()
    {
        _button.Interactable = false;
        yield return Wait.Seconds(ButtonLockDuration);
        _button.Interactable = true;
    }
}
