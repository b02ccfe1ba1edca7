/*
 * Turns the share of time that has passed into the share of the way covered, which Tween.ShowTime
 * hands on to Show. Both ends are settled before any formula runs, so rounding cannot shift them.
 */
namespace Haulworks.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float QuarterTurn = MathF.PI / 2f;
    /// <summary>
    /// With 1.7, OutBack peaks near 1.1 at a t of about 0.58.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered once the share <paramref name="t"/> of the time has passed.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0f)
            return 0f;
        // InOutFlash ends at 0, so a completed tween shows its start again.
        if (t >= 1f)
            return ease == Ease.InOutFlash ? 0f : 1f;

        var left = 1f - t;
        // An undefined ease throws only here, strictly between the ends.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - left * left,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * left * left,
            Ease.InSine => 1f - MathF.Cos(t * QuarterTurn),
            Ease.OutSine => MathF.Sin(t * QuarterTurn),
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - left * left * left,
            Ease.InQuart => t * t * t * t,
            Ease.OutBack => 1f + left * left * (Overshoot - (Overshoot + 1f) * left),
            Ease.InOutFlash => Ease.InOutQuad.Evaluate(2f * MathF.Min(t, left)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }
}
