namespace Haulworks.Content;

/// <summary>Marks a piece of the HUD that the panels floating in the scene should keep out from under.</summary>
internal sealed class HudFootprint : Component
{
    private static readonly WorldLocal<List<UIRect>> Shown = new(() => []);

    /// <summary>Moves an area of the screen down until it lies under every marked piece in its way.</summary>
    public static Rect Below(Rect area)
    {
        var top = area.Max.Y;
        foreach (var piece in Shown.Value)
        {
            var taken = AreaOf(piece);
            if (taken.X < area.Max.X && area.X < taken.Max.X)
                top = MathF.Min(top, taken.Y);
        }

        return area with { Y = top - area.Height };
    }

    /// <summary>The pixels that an element covers.</summary>
    public static Rect AreaOf(UIRect element) =>
        Rect.FromMinMax(element.LocalToScreen(element.Rect.Min), element.LocalToScreen(element.Rect.Max));

    protected override void OnEnable() => Shown.Value.Add(SceneObject.UIRect);

    protected override void OnDisable() => Shown.Value.Remove(SceneObject.UIRect);
}
