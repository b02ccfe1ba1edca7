/*
 * Switches the size fitter and layout group on at enable and off again in the second late frame.
 * Without _updateOnceWhenActivated it also disables itself, on waking and after each run, so other
 * code must enable it.
 */
namespace Orlusk.Tech;

/// <summary>Lets the automatic layout on its object run only for a moment after being enabled.</summary>
public sealed class UILayoutUpdater : Component
{
    private const int LayoutFrames = 2;

    [Authored] internal bool _updateOnceWhenActivated;

    private int _timer;

    protected override void OnWake()
    {
        if (!_updateOnceWhenActivated)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        SwitchLayout(true);
        _timer = LayoutFrames;
    }

    protected override void OnDisable() => SwitchLayout(false);

    protected override void OnLateFrame()
    {
        // The timer goes 2, 1, 0: the first late frame returns here, the second goes on.
        if (_timer > 0 && --_timer > 0)
            return;

        if (_updateOnceWhenActivated)
            SwitchLayout(false);
        else
            Enabled = false;
    }

    private void SwitchLayout(bool isOn)
    {
        Find<SizeFitter>()?.Enabled = isOn;
        Find<LayoutGroup>()?.Enabled = isOn;
    }
}
