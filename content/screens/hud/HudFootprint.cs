namespace Haulworks.Content;

/// <summary>
/// Marks a piece of the HUD that the panels floating in the scene keep out from under, and finds them the nearest place
/// clear of every such piece and of the window's edges. The pieces of the row along the top count as one band across the
/// whole width, the gaps between them included: a label there would read as one more control of that row.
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

    /// <summary>In pixels, far more than any window.</summary>
    private static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private static readonly WorldLocal<List<HudFootprint>> Shown = new(() => []);

    /// <summary>What the panels keep out of, measured once a frame for all of them.</summary>
    private static readonly WorldLocal<KeptOut> Taken = new(() => new());

    /// <summary>Whether the piece belongs to the row of counters and buttons along the top.</summary>
    [Authored] internal bool _isInTopRow;

    /// <summary>The pixels that an element's rectangle covers.</summary>
    public static Rect AreaOf(UIRect element) => element.ScreenArea(Canvas.Above(element));

    /// <summary>
    /// The pixels that an element draws on, its own picture or text and everything shown beneath it, such as an arrow that
    /// sticks out over its edge: what a mask hides is left out, and so is what another canvas beneath it draws, such as
    /// the money that rises from a counter. Of no size when it draws nothing.
    /// </summary>
    public static Rect DrawnAreaOf(UIRect element) =>
        DrawnAreaOf(element, Canvas.Above(element)?.ScreenMapping ?? ScreenMapping.Flat);

    /// <param name="element">The element, and what is shown beneath it.</param>
    /// <param name="toScreen">That of the canvas above the element, when it is known already.</param>
    public static Rect DrawnAreaOf(UIRect element, in ScreenMapping toScreen)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        AddDrawn(element.Transform, toScreen, Everywhere, isTop: true, ref min, ref max);
        return min.X < max.X && min.Y < max.Y ? Rect.FromMinMax(min, max) : default;
    }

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

        var taken = TakenThisFrame();
        if (IsClear(new Rect(inside, area.Size), taken))
            return inside;

        // The nearest clear place is flush against the window's edges or the pieces' sides, on either axis.
        Span<float> xs = stackalloc float[3 + 2 * taken.Length];
        Span<float> ys = stackalloc float[3 + 2 * taken.Length];
        (xs[0], ys[0]) = (inside.X, inside.Y);
        (xs[1], xs[2], ys[1], ys[2]) = (0f, room.X, 0f, room.Y);
        for (var i = 0; i < taken.Length; i++)
        {
            (xs[3 + 2 * i], xs[4 + 2 * i]) = (taken[i].X - area.Width, taken[i].Max.X);
            (ys[3 + 2 * i], ys[4 + 2 * i]) = (taken[i].Y - area.Height, taken[i].Max.Y);
        }

        var (best, bestScore) = (inside, float.PositiveInfinity);
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                // The score is cheap beside the test against every piece, so a place that could not win is not tested.
                var place = new Vector2(x, y);
                var score = Vector2.Distance(place, area.Min) + Stickiness * Vector2.Distance(place, shownAt);
                if (score < bestScore && IsWithin(place, room) && IsClear(new Rect(place, area.Size), taken))
                    (best, bestScore) = (place, score);
            }
        }

        return best;
    }

    private static ReadOnlySpan<Rect> TakenThisFrame()
    {
        var kept = Taken.Value;
        if (kept.Frame != Clock.FrameCount)
            (kept.Frame, kept.Count) = (Clock.FrameCount, GatherSeen(kept.Areas));

        return kept.Areas.AsSpan(0, kept.Count);
    }

    /// <summary>
    /// The areas that the panels keep out of: each piece that can be seen, and the band of the top row from the window's
    /// left edge to its right, each grown by the gap. Returns how many were written.
    /// </summary>
    private static int GatherSeen(Span<Rect> taken)
    {
        var (count, rowBottom, rowTop) = (0, float.PositiveInfinity, float.NegativeInfinity);
        foreach (var piece in Shown.Value)
        {
            var rect = piece.SceneObject.UIRect;
            if (FadeGroup.OpacityOf(rect) <= 0f || DrawnAreaOf(rect) is not { Width: > 0f } area)
                continue;

            if (piece._isInTopRow)
                (rowBottom, rowTop) = (MathF.Min(rowBottom, area.Y), MathF.Max(rowTop, area.Max.Y));
            else if (count < taken.Length - 1)
                taken[count++] = area.Grown(Gap);
        }

        if (rowBottom < rowTop)
            taken[count++] = new Rect(0f, rowBottom, Display.Width, rowTop - rowBottom).Grown(Gap);

        return count;
    }

    protected override void OnEnable()
    {
        Shown.Value.Add(this);
        Taken.Value.Frame = -1;
    }

    protected override void OnDisable()
    {
        Shown.Value.Remove(this);
        Taken.Value.Frame = -1;
    }

    /// <param name="toScreen">That of the canvas that shows them all, since the walk leaves out what another canvas shows.</param>
    private static void AddDrawn(
        Transform part, in ScreenMapping toScreen, Rect clip, bool isTop, ref Vector2 min, ref Vector2 max)
    {
        if (!part.SceneObject.ActiveInHierarchy)
            return;

        // Each part's components are looked at once: this runs over every part of every panel on the screen each frame.
        var (rect, graphic, isMask) = ((UIRect?)null, (Graphic?)null, false);
        foreach (var component in part.SceneObject.Components)
        {
            switch (component)
            {
                case UIRect own:
                    rect ??= own;
                    break;
                case FadeGroup { Enabled: true, Alpha: <= 0f }:
                case Canvas when !isTop:
                    return;
                case Mask { Enabled: true }:
                    isMask = true;
                    break;
                case Graphic { Enabled: true, Alpha: > 0f } shown:
                    graphic ??= shown;
                    break;
            }
        }

        if (rect is null)
            return;

        if (isMask || graphic is not null)
        {
            var area = rect.ScreenArea(toScreen);
            if (isMask)
                clip = clip.Intersect(area);
            if (graphic is not null && area.Intersect(clip) is { Width: > 0f, Height: > 0f } seen)
                (min, max) = (Vector2.Min(min, seen.Min), Vector2.Max(max, seen.Max));
        }

        for (var i = 0; i < part.ChildCount; i++)
            AddDrawn(part.Children[i], toScreen, clip, isTop: false, ref min, ref max);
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

    private sealed class KeptOut
    {
        public readonly Rect[] Areas = new Rect[MostPieces];
        public int Frame = -1;
        public int Count;
    }
}
