/*
 * Keeps objects, events and a covering canvas in step with a toggle. Enabling applies the toggle's
 * present value and then subscribes Refresh to later changes; disabling unsubscribes it. Without a
 * toggle, enabling does nothing.
 */
namespace Orlusk.Tech;

/// <summary>Dresses a toggle: switches objects and fires events by its value, and covers it while it cannot be used.</summary>
public sealed class UIToggle : Component
{
    [Authored] internal Toggle? _toggle;
    [Authored] internal Canvas? _fadeDisabledCanvas;
    [Authored] internal SceneObject?[] _onObjects = [];
    [Authored] internal SceneObject?[] _offObjects = [];
    [Authored] internal bool _useEvents;
    [Authored] internal EventList _onToggleOn = new();
    [Authored] internal EventList _onToggleOff = new();
    [Authored] internal bool _useOnEnableEvents;
    [Authored] internal EventList _onEnableToggleOn = new();
    [Authored] internal EventList _onEnableToggleOff = new();

    public bool IsInteractable
    {
        get => Toggle!.Interactable;
        set
        {
            Toggle!.Interactable = value;
            // The cover follows only changes made through this property; one made on the toggle
            // itself shows at the next enabling.
            _fadeDisabledCanvas?.SceneObject.SetActive(!value);
        }
    }

    private Toggle? Toggle => _toggle ??= Find<Toggle>();

    public void Refresh(bool isOn)
    {
        SwitchObjects(isOn);
        if (_useEvents)
            (isOn ? _onToggleOn : _onToggleOff).Invoke();
    }

    public void RefreshOnEnable(bool isOn)
    {
        // Without events of its own, enabling is treated like a change and may fire the ordinary
        // toggle events.
        if (!_useOnEnableEvents)
        {
            Refresh(isOn);
            return;
        }

        SwitchObjects(isOn);
        (isOn ? _onEnableToggleOn : _onEnableToggleOff).Invoke();
    }

    protected override void OnEnable()
    {
        if (Toggle is not { } toggle)
            return;

        // The value may have changed while this was disabled and not subscribed.
        RefreshOnEnable(toggle.IsOn);
        toggle.Changed += Refresh;

        if (_fadeDisabledCanvas is not { } cover)
            return;

        cover.HasOwnSorting = true;
        // One above the canvas around it: 6 over a canvas at 5.
        cover.SortingOrder = FindInParents<Canvas>()!.SortingOrder + 1;
        cover.SceneObject.SetActive(!toggle.Interactable);
    }

    /// <summary>
    /// Uses the field, since a toggle that was never found was never subscribed to and needs no new
    /// search.
    /// </summary>
    protected override void OnDisable() => _toggle?.Changed -= Refresh;

    private void SwitchObjects(bool isOn)
    {
        foreach (var shownWhenOn in _onObjects)
            shownWhenOn?.SetActive(isOn);
        foreach (var shownWhenOff in _offObjects)
            shownWhenOff?.SetActive(!isOn);
    }
}
