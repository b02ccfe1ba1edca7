/*
 * Builds shapes as functions from a point to a signed distance, with a Rect that encloses them.
 * Operators and modifiers wrap the functions of their operands, so the work is done when At is
 * called. Painter visits only the pixels near Bounds and skips ahead by the distance, so bounds
 * that are too small would cut paint off, and distances that are too large would make it jump over
 * an edge.
 */
namespace Haulworks.Content;

/// <summary>
/// A flat shape, given by the distance of any point to its edge (negative inside), with y up. Figures are joined with |, cut
/// with - and overlapped with &amp;. Angles are degrees, anticlockwise from the right.
/// </summary>
public sealed class Figure(Rect bounds, Func<Vector2, float> distance)
{
    public Rect Bounds => bounds;

    public static Figure operator |(Figure a, Figure b) =>
        new(Around(a.Bounds.Min, a.Bounds.Max, b.Bounds.Min, b.Bounds.Max), point => Math.Min(a.At(point), b.At(point)));

    /// <summary>
    /// Negating b's distance turns it inside out. A point 5 inside a and 2 inside b gets max(-5, 2)
    /// = 2, which is outside.
    /// </summary>
    public static Figure operator -(Figure a, Figure b) => new(a.Bounds, point => Math.Max(a.At(point), -b.At(point)));

    public static Figure operator &(Figure a, Figure b) =>
        new(a.Bounds.Intersect(b.Bounds), point => Math.Max(a.At(point), b.At(point)));

    public static Figure Disc(float x, float y, float radius) =>
        new(new Rect(x, y, 0f, 0f).Grown(radius), point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    public static Figure Oval(float x, float y, float width, float height)
    {
        var (center, radii) = (new Vector2(x, y), new Vector2(width, height) / 2f);
        return new Figure(new Rect(center - radii, radii * 2f), point =>
        {
            var scaled = (point - center) / radii;
            var slope = (scaled / radii).Length();
            // An estimate, exact on the edge and along the axes: with radii 13 and 8, a point 26
            // to the right gives 2 * 1 / (2 / 13) = 13. The slope is zero only in the middle,
            // where the division would fail.
            return slope > 0f ? scaled.Length() * (scaled.Length() - 1f) / slope : -Math.Min(radii.X, radii.Y);
        });
    }

    /// <summary>A rectangle round its middle, with rounded corners.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0f)
    {
        var (center, half) = (new Vector2(x, y), new Vector2(width, height) / 2f);
        return new Figure(new Rect(center - half, half * 2f), point =>
        {
            // Measured from the centres of the corner circles. For a 20 by 10 box with radius 2, a
            // point 11 right and 7 up gives (3, 4), so the distance is 5 - 2 = 3. Inside, the
            // larger negative part counts instead.
            var beyond = Vector2.Abs(point - center) - half + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0f) - radius;
        });
    }

    /// <summary>A line with round ends through points given as x, y, x, y...</summary>
    public static Figure Stroke(float width, params float[] coordinates) => Stroke(width, Pairs(coordinates));

    /// <summary>The area within corners given as x, y, x, y...; <see cref="Grown"/> rounds them.</summary>
    public static Figure Polygon(params float[] coordinates) => Polygon(Pairs(coordinates));

    public static Figure Arc(float x, float y, float radius, float width, float from, float to)
    {
        // Pieces stay within 12 degrees: an arc of 84 gets 8 steps of 10.5. It runs clockwise when
        // to is below from.
        var steps = (int)(Math.Abs(to - from) / 12f) + 1;
        return Stroke(width,
            [.. Enumerable.Range(0, steps + 1).Select(i => OnCircle(x, y, radius, from + (to - from) * i / steps))]);
    }

    /// <summary>
    /// Corners alternate between the two radii, beginning with an outer one at the top; five points
    /// make ten corners, 36 degrees apart.
    /// </summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) => Polygon(
        [.. Enumerable.Range(0, points * 2).Select(i => OnCircle(x, y, i % 2 == 0 ? outer : inner, 90f + 180f * i / points))]);

    public float At(Vector2 point) => distance(point);

    public Figure Grown(float amount) => new(bounds.Grown(amount), point => distance(point) - amount);

    /// <summary>A band along the edge.</summary>
    public Figure Rim(float width) => new(bounds.Grown(width / 2f), point => Math.Abs(distance(point)) - width / 2f);

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned about the middle of an icon, unless another point is given.</summary>
    public Figure Turned(float degrees, float x = 50f, float y = 50f) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)));

    /// <summary>With copies of itself spread evenly round the middle of an icon.</summary>
    public Figure Radiated(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a | b);

    /// <summary>
    /// Takes the asked point back to where the figure was, which keeps distances true only for
    /// motions that keep lengths, such as moves and turns. All four corners are needed, as a turn
    /// can make any of them the outermost.
    /// </summary>
    private Figure Transformed(Matrix3x2 motion)
    {
        Matrix3x2.Invert(motion, out var back);
        Vector2[] corners = [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)];
        return new Figure(
            Around([.. corners.Select(corner => Vector2.Transform(corner, motion))]),
            point => distance(Vector2.Transform(point, back)));
    }

    private static Figure Stroke(float width, Vector2[] points) =>
        new(Around(points).Grown(width / 2f), point => DistanceToPath(points, point) - width / 2f);

    private static Figure Polygon(Vector2[] corners)
    {
        // Repeating the first corner closes the loop for both the distance and the inside test.
        Vector2[] loop = [.. corners, corners[0]];
        return new Figure(Around(loop), point => DistanceToPath(loop, point) * (Encloses(loop, point) ? -1f : 1f));
    }

    private static float DistanceToPath(Vector2[] path, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, toPoint) = (path[i] - path[i - 1], point - path[i - 1]);
            // Clamping makes the end points the nearest ones beyond a piece, hence the round ends
            // of strokes. Neighbouring points must differ, or this divides by zero.
            var share = MathKit.Clamp01(Vector2.Dot(toPoint, along) / along.LengthSquared());
            nearest = Math.Min(nearest, (toPoint - along * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            // Counts the edges crossed on the way right; an odd number means inside. The uneven
            // comparison counts a shared corner once and skips level edges, so the divisor is
            // never zero.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }

        return isInside;
    }

    private static Vector2 OnCircle(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + cos * radius, y + sin * radius);
    }

    /// <summary>
    /// Needs an even count: a lone last number has no pair[1] and throws.
    /// </summary>
    private static Vector2[] Pairs(float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Rect Around(params Vector2[] points) =>
        Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
