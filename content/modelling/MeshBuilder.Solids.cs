namespace Haulworks.Content;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles; with a bevel, which cuts the upright and the top edges, 44.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Color color, float bevel = 0f)
    {
        var half = size.ToVector2XZ() * 0.5f;
        if (bevel <= 0f)
            return Loft(color, Ring(at, Outline.Rectangle(half), 0f), Ring(at, Outline.Rectangle(half), size.Y));

        bevel = MathF.Min(bevel, MathF.Min(size.Y, MathF.Min(half.X, half.Y) * 0.6f));
        var side = Outline.CutRectangle(half, bevel);
        var top = Outline.CutRectangle(half - new Vector2(bevel), bevel * 0.4f);
        return Loft(color, Ring(at, side, 0f), Ring(at, side, size.Y - bevel), Ring(at, top, size.Y));
    }

    /// <summary>A box whose top has another width and depth: a hopper, a pyramid, a hipped roof.</summary>
    public MeshBuilder Taper(Vector3 at, Vector3 size, Vector2 topSize, Color color) => Loft(
        color, Ring(at, Outline.Rectangle(size.ToVector2XZ() * 0.5f), 0f), Ring(at, Outline.Rectangle(topSize * 0.5f), size.Y));

    /// <summary>A gabled roof with its ridge along z.</summary>
    public MeshBuilder Roof(Vector3 at, Vector3 size, Color color) => Taper(at, size, new(0f, size.Z), color);

    /// <summary>A ramp that rises toward +x.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Color color) =>
        Prism(at, [new(-size.X / 2f, 0f), new(size.X / 2f, size.Y), new(size.X / 2f, 0f)], size.Z, color);

    public MeshBuilder Cylinder(Vector3 at, float radius, float height, Color color, int sides = 10, float? topRadius = null) =>
        Lathe(at, [new(radius, 0f), new(topRadius ?? radius, height)], color, sides);

    public MeshBuilder Cone(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Cylinder(at, radius, height, color, sides, 0f);

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
        Lathe(center, Outline.Arc(radius, -90f, 90f, Math.Max(sides * 5 / 8, 2)), color, sides);

    public MeshBuilder Dome(Vector3 at, float radius, Color color, int sides = 10) =>
        Lathe(at, Outline.Arc(radius, 0f, 90f, Math.Max(sides / 3, 2)), color, sides);

    /// <summary>A ring lying flat around its centre.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 12) => Lathe(
        center, [.. Outline.Arc(thickness / 2f, -90f, 270f, 5).Select(point => point + new Vector2(radius, 0f))],
        color, sides, capped: false);

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, around the y axis.</summary>
    public MeshBuilder Lathe(Vector3 at, Vector2[] profile, Color color, int sides = 10, bool capped = true)
    {
        Vector3[][] rings = [.. profile.Select(point => Ring(at, Outline.Circle(point.X, sides), point.Y))];
        return capped ? Loft(color, rings) : Walls(color, rings);
    }

    /// <summary>A round bar between two points; a short thick one is a wheel.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null) =>
        Along(from, to, (rod, length) => rod.Cylinder(Vector3.Zero, radius, length, color, sides, endRadius));

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color, float? width = null) =>
        Along(from, to, (beam, length) => beam.Box(Vector3.Zero, new(width ?? thickness, length, thickness), color));

    /// <summary>Rods through the points, with a joint at each bend.</summary>
    public MeshBuilder Pipe(Vector3[] points, float radius, Color color, int sides = 6)
    {
        for (var i = 1; i < points.Length; i++)
        {
            Rod(points[i - 1], points[i], radius, color, sides);
            if (i > 1)
                Sphere(points[i - 1], radius * 1.25f, color, sides);
        }

        return this;
    }

    /// <summary>Raises an outline on the ground plane (x, z), convex or not, to a height.</summary>
    public MeshBuilder Extrude(Vector3 at, Vector2[] outline, float height, Color color, Color? top = null)
    {
        var clockwise = Outline.Clockwise(outline);
        var (lower, upper) = (Ring(at, clockwise, 0f), Ring(at, clockwise, height));
        foreach (var (a, b, c) in Outline.Triangulate(clockwise))
            Face(top ?? color, upper[a], upper[b], upper[c]).Face(color, lower[c], lower[b], lower[a]);

        return Walls(color, lower, upper);
    }

    /// <summary>
    /// An upright outline (x, y), convex or not, given a depth along z that is centred on <paramref name="at"/>.
    /// </summary>
    public MeshBuilder Prism(Vector3 at, Vector2[] outline, float depth, Color color) =>
        At(at, new(-90f, 0f, 0f), prism => prism.Extrude(new(0f, -depth / 2f, 0f), outline, depth, color));

    /// <summary>A flat outline (x, z) that faces up: a marking, a puddle, a tile.</summary>
    public MeshBuilder Patch(Vector3 at, Vector2[] outline, Color color)
    {
        var clockwise = Outline.Clockwise(outline);
        var corners = Ring(at, clockwise, 0f);
        foreach (var (a, b, c) in Outline.Triangulate(clockwise))
            Face(color, corners[a], corners[b], corners[c]);

        return this;
    }

    /// <summary>An upright rectangle that faces -z: a window, a door, a stripe.</summary>
    public MeshBuilder Panel(Vector3 at, Vector2 size, Color color)
    {
        var (across, up) = (Direction.Right * size.X / 2f, Direction.Up * size.Y);
        return Face(color, at - across, at - across + up, at + across + up, at + across);
    }

    /// <summary>An irregular lump that fills about that size; each seed gives another.</summary>
    public MeshBuilder Rock(Vector3 at, Vector3 size, Color color, int seed = 0, int sides = 6)
    {
        var random = new Random(seed);
        Vector3[] Lumpy(float radius, float height, float roughness) =>
        [
            .. Outline.Circle(radius, sides).Select(point =>
                at + size * (point * (1f - 0.3f * random.NextSingle())).ToVector3XZ(height - roughness * random.NextSingle())),
        ];

        return Loft(color, Lumpy(0.48f, 0f, 0f), Lumpy(0.58f, 0.6f, 0.25f), Lumpy(0.3f, 1f, 0.12f));
    }

    /// <summary>
    /// Joins convex rings with equal numbers of corners, from the bottom up, each clockwise as seen from above.
    /// </summary>
    public MeshBuilder Loft(Color color, params Vector3[][] rings) =>
        Walls(color, rings).Face(color, rings[^1]).Face(color, [.. Enumerable.Reverse(rings[0])]);

    private static Vector3[] Ring(Vector3 at, Vector2[] outline, float height) =>
        Array.ConvertAll(outline, point => at + point.ToVector3XZ(height));

    private MeshBuilder Walls(Color color, params Vector3[][] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face(color, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return this;
    }

    /// <summary>Lays the y axis from one point to the other, keeping x level.</summary>
    private MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder, float> build) =>
        Placed(Pose(from, Rotation.Look(to - from) * Rotation.Euler(90f, 0f, 0f)), builder =>
            build(builder, Vector3.Distance(from, to)));
}
