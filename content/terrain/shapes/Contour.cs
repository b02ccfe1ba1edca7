namespace Haulworks.Content;

/// <summary>
/// The line at which a field has some level. "Inside" is where it is lower; outlines run clockwise around that.
/// </summary>
internal readonly record struct Contour(Field Field, float Level = 0f)
{
    /// <summary>The two halves of a cell, across which every field is flat.</summary>
    public static Vector2[][] TrianglesOf(int x, int z) =>
        [[new(x, z), new(x, z + 1), new(x + 1, z + 1)], [new(x, z), new(x + 1, z + 1), new(x + 1, z)]];

    /// <summary>Cuts a convex polygon that lies within one of a cell's triangles. Either part may be empty.</summary>
    public (Vector2[] Inside, Vector2[] Outside) Split(Vector2[] polygon)
    {
        List<Vector2> inside = [], outside = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (Contains(from) ? inside : outside).Add(from);
            if (Crossing(from, to) is { } crossing)
            {
                inside.Add(crossing);
                outside.Add(crossing);
            }
        }

        return ([.. inside], [.. outside]);
    }

    /// <summary>The short straight pieces of the line, in no order.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Edges()
    {
        foreach (var (x, z) in Field.Cells)
        {
            var (min, max) = Field.RangeIn(x, z);
            if (min >= Level || max < Level)
                continue;

            foreach (var triangle in TrianglesOf(x, z))
            {
                if (EdgeIn(triangle) is { } edge && edge.From != edge.To)
                    yield return edge;
            }
        }
    }

    /// <summary>The pieces joined up. Each outline ends where it began.</summary>
    public IEnumerable<Vector2[]> Outlines()
    {
        var edges = Edges().ToList();
        var onward =
            edges.GroupBy(edge => edge.From, edge => edge.To).ToDictionary(fork => fork.Key, fork => new Stack<Vector2>(fork));
        foreach (var (start, _) in edges)
        {
            List<Vector2> outline = [start];
            while (onward.TryGetValue(outline[^1], out var ways) && ways.TryPop(out var next))
                outline.Add(next);

            if (outline.Count > 1)
                yield return [.. outline];
        }
    }

    public bool Contains(Vector2 point) => Field[point] < Level;

    private (Vector2 From, Vector2 To)? EdgeIn(Vector2[] triangle)
    {
        Vector2? exit = null, entry = null;
        for (var i = 0; i < triangle.Length; i++)
        {
            if (Crossing(triangle[i], triangle[(i + 1) % triangle.Length]) is not { } crossing)
                continue;

            if (Contains(triangle[i]))
                exit = crossing;
            else
                entry = crossing;
        }

        return exit is { } from && entry is { } to ? (from, to) : null;
    }

    private Vector2? Crossing(Vector2 a, Vector2 b)
    {
        var (atA, atB) = (Field[a] - Level, Field[b] - Level);
        if (atA < 0f == atB < 0f)
            return null;

        // Always measured from the inner end, so that neighbouring triangles agree on the point to the last bit.
        return atA < 0f ? Vector2.Lerp(a, b, atA / (atA - atB)) : Vector2.Lerp(b, a, atB / (atB - atA));
    }
}
