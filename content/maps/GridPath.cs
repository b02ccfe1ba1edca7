namespace Haulworks.Content;

/// <summary>Spells out the short polylines of a map file, cell by cell.</summary>
internal static class GridPath
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Every cell from the first point to the last. A leg that leaves the grid or its axes is the section's error.
    /// </summary>
    public static List<Vector2> Walk(IReadOnlyList<Vector2> points, float cellSize, Section section, string property)
    {
        List<Vector2> cells = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var leg = $"the leg from {Describe(from)} to {Describe(to)}";
            var steps = Vector2.Distance(from, to) / cellSize;
            var fitsGrid = Math.Abs(steps - MathF.Round(steps)) < Tolerance;
            section.Require((from.X == to.X) != (from.Y == to.Y), $"{leg} must run along x or along z", property);
            section.Require(fitsGrid, $"{leg} must be a multiple of {Spell(cellSize)} long", property);

            for (var step = 1; step <= MathF.Round(steps); step++)
                cells.Add(from + Heading(from, to) * cellSize * step);
        }

        return cells;
    }

    /// <summary>The unit step from one point toward another that lies along an axis from it.</summary>
    public static Vector2 Heading(Vector2 from, Vector2 to) => new(Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));

    /// <summary>A point as a map file writes it.</summary>
    public static string Describe(Vector2 point) => $"[{Spell(point.X)}, {Spell(point.Y)}]";

    private static string Spell(float number) => FormattableString.Invariant($"{number:0.##}");
}
