namespace Haulworks.Content;

/// <summary>Geometry of lines through points on the ground.</summary>
internal static class Polyline
{
    public static Rect Extent(IReadOnlyList<Vector2> points) =>
        Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public static float Distance(ReadOnlySpan<Vector2> points, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            var (leg, offset) = (points[i] - points[i - 1], point - points[i - 1]);
            var share = MathKit.Clamp01(Vector2.Dot(offset, leg) / MathF.Max(leg.LengthSquared(), float.Epsilon));
            nearest = MathF.Min(nearest, (offset - leg * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>Whether a point is inside a line that ends where it began.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < ring.Length; i++)
        {
            var (a, b) = (ring[i - 1], ring[i]);
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return isInside;
    }

    /// <summary>Replaces each corner with a curve that starts up to a reach before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> points, float reach, bool isClosed)
    {
        return [.. Enumerable.Range(0, points.Count).SelectMany(CurveAt)];

        IEnumerable<Vector2> CurveAt(int i)
        {
            var corner = points[i];
            if (!isClosed && (i == 0 || i == points.Count - 1))
                return [corner];

            var (entry, exit) = (Toward(points[(i + points.Count - 1) % points.Count]), Toward(points[(i + 1) % points.Count]));
            return Enumerable.Range(0, 4).Select(step => step / 3f)
                .Select(t => Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t));

            Vector2 Toward(Vector2 other) =>
                Vector2.Lerp(corner, other, reach / MathF.Max(Vector2.Distance(corner, other), 2f * reach + 1e-3f));
        }
    }

    /// <summary>Leaves out every point without which the line strays by less than the tolerance.</summary>
    public static List<Vector2> Simplified(ReadOnlySpan<Vector2> points, float tolerance)
    {
        var (farthest, stray) = (0, tolerance);
        for (var i = 1; i < points.Length - 1; i++)
        {
            if (Distance([points[0], points[^1]], points[i]) is var distance && distance > stray)
                (farthest, stray) = (i, distance);
        }

        return farthest == 0
            ? [points[0], points[^1]]
            : [.. Simplified(points[..(farthest + 1)], tolerance), .. Simplified(points[farthest..], tolerance).Skip(1)];
    }

    /// <summary>Points at even steps along the line, half a step from its start, each with the line's direction there.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Heading)> Steps(IReadOnlyList<Vector2> points, float step)
    {
        var ahead = step / 2f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += step)
                yield return (Vector2.Lerp(from, to, ahead / length), (to - from) / length);

            ahead -= length;
        }
    }

    public static Vector2 LeftOf(Vector2 heading) => new(-heading.Y, heading.X);

    /// <summary>The yaw that turns +z to a heading.</summary>
    public static float YawOf(Vector2 heading) => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y));
}
