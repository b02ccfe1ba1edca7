namespace Orlusk.Tech;

/// <summary>
/// Sets a sprite's opacity from a curve of the game time, so that all sprites with the same offset pulse in step.
/// </summary>
public sealed class SpriteOpacityOverTime : Component
{
    private const float UpdateInterval = 0.1f;

    [Authored] internal Curve? _opacityOverTime;

    /// <summary>How far ahead this sprite is, as a share of the curve.</summary>
    [Authored] internal float _startOffsetRatio;

    protected override void OnEnable()
    {
        if (_opacityOverTime is { KeyCount: > 0 })
            StartRoutine(Pulse(_opacityOverTime));
        else
            Enabled = false;
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Pulse(Curve opacity)
    {
        var sprite = Get<SpriteRenderer>();
        var color = sprite.Color;
        var offset = opacity.Duration * _startOffsetRatio;
        while (Enabled)
        {
            sprite.Color = color with { A = opacity.Evaluate(offset + Clock.Time) };
            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
