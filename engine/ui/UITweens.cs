/*
 * Binds UI properties to Tween.To through read and write closures. Targets are compared by
 * reference, so KillAll needs the same component, not its transform or scene object.
 */
namespace Haulworks.Engine;

/// <summary>Ready-made tweens of UI components, each with the component as its target.</summary>
public static class UITweens
{
    public static Tween TweenFade(this FadeGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).Targeting(group);

    public static Tween TweenFade(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).Targeting(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).Targeting(graphic);

    /// <summary>
    /// Goes through Vector3 because Tween.To has no Vector2 overload. Writing the property refits
    /// the rectangle, which moves the transform along.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UIRect rect, Vector2 end, float duration) => Tween.To(
        () => rect.AnchoredPosition.AsVector3(), value => rect.AnchoredPosition = value.AsVector2(), end.AsVector3(), duration)
        .Targeting(rect);
}
