/*
 * Clips a quad by testing its bounds first, so that quads wholly outside or inside skip the
 * cutting. The others pass through Cut once per side of the rectangle, and the remaining polygon
 * is fanned into quads around its first corner.
 */
namespace Haulworks.Engine;

/// <summary>Cuts quads to a rectangle.</summary>
internal static class QuadClipper
{
    // Each of the rectangle's four sides can add one corner.
    private const int MaxCorners = 8;

    /// <summary>Appends what is left of a quad, as any number of quads.</summary>
    public static void Append(ReadOnlySpan<UIVertex> quad, Rect clip, List<UIVertex> output)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        // Merely touching the edge counts as outside, since no area would be left.
        if (Vector2.LessThanOrEqualAny(max, clip.Min) || Vector2.GreaterThanOrEqualAny(min, clip.Max))
            return;

        if (Vector2.GreaterThanOrEqualAll(min, clip.Min) && Vector2.LessThanOrEqualAll(max, clip.Max))
        {
            output.AddRange(quad);
            return;
        }

        // Two buffers take turns, because Cut reads one polygon while it writes the next.
        Span<UIVertex> half = stackalloc UIVertex[MaxCorners];
        Span<UIVertex> kept = stackalloc UIVertex[MaxCorners];
        var count = Cut(quad, half, axis: 0, clip.Min.X, side: 1f);
        count = Cut(half[..count], kept, axis: 0, clip.Max.X, side: -1f);
        count = Cut(kept[..count], half, axis: 1, clip.Min.Y, side: 1f);
        count = Cut(half[..count], kept, axis: 1, clip.Max.Y, side: -1f);
        // Five corners give the quads 0-1-2-3 and 0-3-4-4, the last a triangle with its end corner
        // repeated. Fewer than three give nothing.
        for (var i = 1; i + 1 < count; i += 2)
            output.AddRange(kept[0], kept[i], kept[i + 1], kept[Math.Min(i + 2, count - 1)]);
    }

    /// <summary>
    /// A side of 1 keeps what is at or above the limit, -1 what is at or below it.
    /// </summary>
    private static int Cut(ReadOnlySpan<UIVertex> polygon, Span<UIVertex> kept, int axis, float limit, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from.Position[axis] - limit) * side, (to.Position[axis] - limit) * side);
            if (fromDepth >= 0f)
                kept[count++] = from;
            // Depths of 3 and -1 put the crossing at 3 / 4 of the edge. A corner exactly on the
            // limit makes the product 0, so it is not added twice.
            if (fromDepth * toDepth < 0f && count < kept.Length)
                kept[count++] = UIVertex.Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
