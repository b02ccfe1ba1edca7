namespace Orlusk.Tech;

/// <summary>The timing of an effect that runs from each enable: over and over, or once, after which it disables itself.</summary>
public abstract class CycleOverTime : Component
{
    [Authored] public float Duration = 5f;
    [Authored] public bool Loop = true;
    private float _startTime;

    protected override void OnEnable() => _startTime = Clock.Time;

    protected sealed override void OnFrame()
    {
        var elapsed = Clock.Time - _startTime;
        if (elapsed > Duration && !Loop)
        {
            Enabled = false;
            return;
        }

        if (Duration <= 0f)
            return;

        if (elapsed > Duration)
            _startTime += Duration * MathF.Floor(elapsed / Duration);
        Show((Clock.Time - _startTime) / Duration);
    }

    /// <summary>Shows a moment of the run, from 0 to 1.</summary>
    protected abstract void Show(float progress);
}
