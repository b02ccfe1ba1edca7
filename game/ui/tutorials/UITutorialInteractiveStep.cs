/*
 * Lays a frame over Target and raises StepCompleted when the target is used or time runs out. The
 * object's active state is the step's state: Show, Hide and Complete each test it first. Complete
 * only reports, so the frame stays up until the listener calls Hide, which also ends the
 * subscriptions made by Show.
 */
namespace Haulworks.Game;

/// <summary>A frame laid over one control. It is completed by pressing that control, or after a delay.</summary>
public sealed class UITutorialInteractiveStep : Component
{
    private const float FadeDuration = 0.3f;

    [Authored] internal float _showDelay;
    [Authored] internal bool _useAutoCompletion = true;
    [Authored] internal float _autoCompleteDelay;
    [Authored] internal EventList _onHide = new();

    private Button? _targetButton;
    private Toggle? _targetToggle;
    private (int Width, int Height) _snappedDisplay;

    [field: Authored]
    public UIRect Target { get; set; } = null!;

    public bool IsSkipped { get; set; }

    public Action? StepCompleted { get; set; }

    public void Show()
    {
        if (SceneObject.ActiveSelf)
            return;

        SceneObject.SetActive(true);
        // When this is off, neither the target nor the delay completes the step, and Complete has
        // to be called from outside.
        if (_useAutoCompletion)
            ListenToTarget();
        StartRoutine(Appear());
    }

    public void Hide()
    {
        if (!SceneObject.ActiveSelf)
            return;

        _targetButton?.Clicked -= Complete;
        _targetToggle?.Changed -= OnToggleSwitched;
        SceneObject.SetActive(false);
        _onHide.Invoke();
    }

    public void Complete()
    {
        if (SceneObject.ActiveSelf)
            StepCompleted?.Invoke();
    }

    public void SnapToTarget()
    {
        Transform.Position = Target.WorldCenter;
        this.UIRect.Size = Target.Size;
    }

    protected override void OnLateFrame()
    {
        // The frame lets input through to its target alone, so a resized window must not leave it in the old place.
        if (_snappedDisplay == (Display.Width, Display.Height))
            return;

        // The stored size starts at zero by zero, so the first late frame snaps too.
        _snappedDisplay = (Display.Width, Display.Height);
        UILayout.UpdateNow();
        SnapToTarget();
    }

    private void ListenToTarget()
    {
        _targetButton = Target.FindInChildren<Button>();
        // A button takes precedence; a toggle is sought only when there is none.
        _targetToggle = _targetButton is null ? Target.FindInChildren<Toggle>() : null;
        _targetButton?.Clicked += Complete;
        _targetToggle?.Changed += OnToggleSwitched;
    }

    private void OnToggleSwitched(bool isOn)
    {
        if (isOn)
            Complete();
    }

    private IEnumerator<Wait> Appear()
    {
        var group = Get<FadeGroup>();
        // Kept invisible until it has been snapped at the end of the frame, so it is not seen in
        // its old place.
        group.Alpha = 0f;
        yield return Wait.EndOfFrame;

        SnapToTarget();
        if (_showDelay > 0f)
            yield return Wait.Seconds(_showDelay);

        group.TweenFade(1f, FadeDuration);
        if (!_useAutoCompletion || _autoCompleteDelay <= 0f)
            yield break;

        // The fade is not waited for: with a show delay of 0.5 and a completion delay of 3, the
        // step completes about 3.5 seconds after Show.
        yield return Wait.Seconds(_autoCompleteDelay);
        Complete();
    }
}
