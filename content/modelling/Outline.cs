namespace Haulworks.Content;

/// <summary>Flat shapes around the origin, for extruding and turning. Closed ones run clockwise.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(Vector2 half) => [new(-half.X, -half.Y), new(-half.X, half.Y), half, new(half.X, -half.Y)];

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] CutRectangle(Vector2 half, float cut) =>
    [
        new(cut - half.X, -half.Y), new(-half.X, cut - half.Y), new(-half.X, half.Y - cut), new(cut - half.X, half.Y),
        new(half.X - cut, half.Y), new(half.X, half.Y - cut), new(half.X, cut - half.Y), new(half.X - cut, -half.Y),
    ];

    /// <summary>A regular polygon with a flat side toward +y.</summary>
    public static Vector2[] Circle(float radius, int sides) => Radial(sides, 0.5f, _ => radius);

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Radial(points * 2, 0f, i => i % 2 == 0 ? radius : innerRadius);

    public static Vector2[] Gear(float radius, float innerRadius, int teeth) =>
        Radial(teeth * 4, 0.5f, i => i % 4 is 0 or 3 ? radius : innerRadius);

    /// <summary>An open arc, with angles counted from +x toward +y.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / segments) / 180f))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi) * radius),
    ];

    /// <summary>An outline scaled and laid level at a height, as a ring to loft.</summary>
    public static Vector3[] Ring(Vector2[] outline, float scale, float height) =>
        Array.ConvertAll(outline, point => (point * scale).ToVector3XZ(height));

    public static Vector2[] Clockwise(Vector2[] outline)
    {
        var twiceArea = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        return twiceArea >= 0f ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts a clockwise outline without holes into clockwise triangles, ear by ear.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var (p, q, r) = (outline[a], outline[b], outline[c]);
            bool IsInEar(int other) => other != a && other != b && other != c && IsInside(outline[other], p, q, r);
            if (Turn(p, q, r) < 0f || left.Exists(IsInEar))
            {
                i++;
                misses++;
                continue;
            }

            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static Vector2[] Radial(int count, float phase, Func<int, float> radiusOf) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * (i + phase) / count);
            return new Vector2(sin, cos) * radiusOf(i);
        }),
    ];

    /// <summary>Positive for a clockwise turn.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f;
}
