/*
 * Records presses and releases from pointer events, and submits the button from OnFrame for as
 * long as the hold lasts.
 */
namespace Orlusk.Tech;

/// <summary>Presses the button on its object again and again while a finger stays on it.</summary>
public sealed class HoldButton : Component, IPressListener
{
    [Authored] internal float _firstTimeDelay = 0.5f;
    [Authored] internal float _timeBetweenCall = 0.1f;

    private Button _button = null!;
    private bool _isHeld;
    private float _lastTriggerEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        // A time in the future holds back the first repeat: with the defaults it comes once more
        // than 0.5 + 0.1 seconds have passed, later ones after more than 0.1.
        _lastTriggerEvent = Clock.Time + _firstTimeDelay;
    }

    public void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected override void OnWake() => _button = Get<Button>();

    protected override void OnDisable() => _isHeld = false;

    protected override void OnFrame()
    {
        if (!_isHeld || Clock.Time - _lastTriggerEvent <= _timeBetweenCall)
            return;

        _lastTriggerEvent = Clock.Time;
        _button.Submit();
    }
}
