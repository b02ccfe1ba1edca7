namespace Haulworks.Content;

/// <summary>
/// Marks a piece of the HUD that the panels floating in the scene keep out from under, and finds them the nearest place
/// clear of every such piece and of the window's edges.
/// </summary>
internal sealed class HudFootprint : Component
{
    /// <summary>In pixels, between a panel and a piece of the HUD.</summary>
    private const float Gap = 6f;

    /// <summary>
    /// How much a place near the one shown last counts for, against one near where the panel belongs: a panel between two
    /// places equally near stays where it is instead of flickering between them.
    /// </summary>
    private const float Stickiness = 0.5f;

    /// <summary>Far more than the HUD ever shows at once; past it, the rest are left out rather than allocated for.</summary>
    private const int MostPieces = 64;

    private static readonly WorldLocal<List<UIRect>> Shown = new(() => []);

    /// <summary>The pixels that an element covers.</summary>
    public static Rect AreaOf(UIRect element) =>
        Rect.FromMinMax(element.LocalToScreen(element.Rect.Min), element.LocalToScreen(element.Rect.Max));

    /// <summary>
    /// Where the lowest corner of an area of the screen goes so that all of it lies in the window and under no piece of
    /// the HUD that can be seen: where it is when that is so, and otherwise the nearest such place. Of two places about as
    /// near, the one nearer to <paramref name="shownAt"/> wins. Where there is no such place, it is only kept in the window.
    /// </summary>
    /// <param name="area">Where the area belongs.</param>
    /// <param name="shownAt">The lowest corner of the area where it was shown last.</param>
    public static Vector2 ClearPlaceFor(Rect area, Vector2 shownAt)
    {
        var room = Vector2.Max(Display.Size - area.Size, Vector2.Zero);
        var inside = Vector2.Clamp(area.Min, Vector2.Zero, room);

        Span<Rect> taken = stackalloc Rect[MostPieces];
        taken = taken[..GatherSeen(taken)];
        if (IsClear(new Rect(inside, area.Size), taken))
            return inside;

        // The nearest clear place is flush against the window's edges or the pieces' sides, on either axis.
        Span<float> xs = stackalloc float[1 + 2 * taken.Length];
        Span<float> ys = stackalloc float[1 + 2 * taken.Length];
        (xs[0], ys[0]) = (inside.X, inside.Y);
        for (var i = 0; i < taken.Length; i++)
        {
            (xs[1 + 2 * i], xs[2 + 2 * i]) = (taken[i].X - area.Width, taken[i].Max.X);
            (ys[1 + 2 * i], ys[2 + 2 * i]) = (taken[i].Y - area.Height, taken[i].Max.Y);
        }

        var (best, bestScore) = (inside, float.PositiveInfinity);
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var place = new Vector2(x, y);
                if (!IsWithin(place, room) || !IsClear(new Rect(place, area.Size), taken))
                    continue;

                var score = Vector2.Distance(place, area.Min) + Stickiness * Vector2.Distance(place, shownAt);
                if (score < bestScore)
                    (best, bestScore) = (place, score);
            }
        }

        return best;
    }

    protected override void OnEnable() => Shown.Value.Add(SceneObject.UIRect);

    protected override void OnDisable() => Shown.Value.Remove(SceneObject.UIRect);

    /// <summary>The pieces that can be seen, grown by the gap. Returns how many were written.</summary>
    private static int GatherSeen(Span<Rect> taken)
    {
        var count = 0;
        foreach (var piece in Shown.Value)
        {
            if (count < taken.Length && FadeGroup.OpacityOf(piece) > 0f)
                taken[count++] = AreaOf(piece).Grown(Gap);
        }

        return count;
    }

    private static bool IsWithin(Vector2 place, Vector2 room) =>
        place.X >= 0f && place.Y >= 0f && place.X <= room.X && place.Y <= room.Y;

    private static bool IsClear(Rect area, ReadOnlySpan<Rect> taken)
    {
        foreach (var piece in taken)
        {
            if (area.X < piece.Max.X && piece.X < area.Max.X && area.Y < piece.Max.Y && piece.Y < area.Max.Y)
                return false;
        }

        return true;
    }
}
