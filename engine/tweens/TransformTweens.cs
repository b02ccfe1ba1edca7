/*
 * Builds tweens from a pair of closures that read and write one transform property, or from a
 * PunchTween for swinging scales. The tween runs as soon as it is made, but the start value is
 * read only when it begins, after any delay. The transform as target lets KillAll find the tween
 * and ends it once the transform is destroyed.
 */
namespace Haulworks.Engine;

/// <summary>Ready-made tweens of a transform, each with the transform as its target.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.Position, value => transform.Position = value, end, duration).Targeting(transform);

    /// <summary>
    /// Each write takes X and Z afresh from the transform, so something else can move those axes
    /// meanwhile.
    /// </summary>
    public static Tween TweenMoveY(this Transform transform, float end, float duration) => transform.TweenAxis(
        () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration);

    public static Tween TweenLocalMoveY(this Transform transform, float end, float duration) => transform.TweenAxis(
        () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration);

    public static Tween TweenLocalMoveZ(this Transform transform, float end, float duration) => transform.TweenAxis(
        () => transform.LocalPosition.Z, z => transform.LocalPosition = transform.LocalPosition with { Z = z }, end, duration);

    public static Tween TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).Targeting(transform);

    public static Tween TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>Swells the scale by <paramref name="strength"/> and lets it swing back.</summary>
    public static Tween TweenPunchScale(this Transform transform, Vector3 strength, float duration) =>
        new PunchTween(transform, strength, duration);

    /// <summary>
    /// The strength is added to the scale: 0.2 for half a second on a scale of 1 gives four swings,
    /// first out to 1.2, then in to 0.85.
    /// </summary>
    public static Tween TweenPunchScale(this Transform transform, float strength, float duration) =>
        transform.TweenPunchScale(new Vector3(strength), duration);

    private static Tween TweenAxis(this Transform transform, Func<float> read, Action<float> write, float end, float duration) =>
        Tween.To(read, write, end, duration).Targeting(transform);
}
