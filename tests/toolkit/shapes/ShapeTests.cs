/*
 * Checks the flat figures drawn by the shape components: their fill mesh, their outlines, and how
 * both follow a changed property. A test places a shape on a new object, changes it, and passes
 * the expected counts to AssertFigure, which reads the mesh through MeshOf and the outlines from
 * the child line renderers. Most changes are checked without stepping the world, so the shapes
 * must rebuild as soon as a property is set.
 */
namespace Haulworks.Tests;

public sealed class ShapeTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The counts fit five points per unit of rim, rounded up, with a minimum of three: a radius of
    /// 1 has a rim of 6.28, which gives 31.4 and so 32. Filling a polygon of n points takes n - 2
    /// triangles.
    /// </summary>
    [Theory]
    [InlineData(1f, 32)]
    [InlineData(0.01f, 3)]
    [InlineData(100f, 3142)]
    public void A_disc_has_rim_points_in_step_with_its_size_however_large(float radius, int points)
    {
        var disc = Place<CircleShape>();
        disc.Radius = radius;

        AssertFigure(disc, points, points - 2, points);
    }

    /// <summary>
    /// At 0.05 the figure is still a fan: a tip and 32 arc points, with 31 triangles. At 0.1 the
    /// tip gives way to a second arc, so 2 * 32 points are joined by 31 quads of two triangles.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 33, 31)]
    [InlineData(0.1f, 64, 62)]
    public void A_sector_becomes_a_band_once_its_inner_radius_shows(float innerRadius, int vertices, int triangles)
    {
        var cone = Place<ConeShape>();
        // NaN is passed for the two values that the test leaves alone; the far edge still lies at
        // 4.
        cone.Set(float.NaN, innerRadius, float.NaN);

        AssertFigure(cone, vertices, triangles, vertices);
        Assert.Equal(4f, MeshOf(cone).Bounds.Max.Z, 0.01f);
    }

    [Fact]
    public void A_ring_has_two_outlines_and_a_limited_radius()
    {
        var ring = Place<RingShape>();
        // The fill has two vertices more than the 8 + 16 outline points, and its 24 triangles are
        // those of one polygon with 26 corners.
        AssertFigure(ring, 26, 24, 8, 16);

        ring.Radius = 20f;
        Assert.Equal(16f, ring.Radius);
        ring.Set(-2f, 1f);
        Assert.Equal(0f, ring.Radius);
    }

    [Fact]
    public void A_rectangle_can_start_at_its_origin_and_ignores_a_change_too_small_to_see()
    {
        var rectangle = Place<RectangleShape>();
        rectangle.Set(4f, 1f, centerOnEdge: true);
        AssertFigure(rectangle, 4, 2, 4);
        Assert.Equal((0f, 4f), (MeshOf(rectangle).Bounds.Min.Z, MeshOf(rectangle).Bounds.Max.Z));

        var version = MeshOf(rectangle).Version;
        // As a float this still differs from 1, so a plain inequality test would rebuild the mesh
        // and raise its version.
        rectangle.Width = 1.0000005f;
        Assert.Equal(version, MeshOf(rectangle).Version);
    }

    [Fact]
    public void Outlines_that_were_removed_come_back_drawn_even_within_a_frame()
    {
        var ring = Place<RingShape>();
        // Both widths are set before the world steps, so the removal of the old lines must not
        // take the new ones along; the step lets any pending removal finish before the check.
        ring.OutlineWidth = 0f;
        ring.OutlineWidth = 0.4f;
        _world.Step();

        Assert.Equal(
            [("Outline 0", 0.4f), ("Outline 1", 0.4f)],
            ring.FindAllInChildren<LineRenderer>().Select(line => (line.Name, line.Width)));
        AssertFigure(ring, 26, 24, 8, 16);
    }

    [Fact]
    public void A_copy_has_a_mesh_and_a_colour_of_its_own()
    {
        var disc = Place<CircleShape>();
        disc.FillColor = Color.Red;

        // A shared mesh would show here as more than 32 points on the disc, and a shared material
        // as a changed colour on the disc or on Material.Flat.
        var copy = Template.Copy(disc);
        (copy.Radius, copy.FillColor) = (2f, Color.Blue);

        AssertFigure(disc, 32, 30, 32);
        Assert.Equal((Color.Red, Color.White), (disc.FillColor, Material.Flat.Color));
    }

    [Fact]
    public void A_direction_line_runs_forward_past_the_rim()
    {
        var cone = Place<ConeShape>();
        cone.DrawDirection = true;
        // The radius changes after the line was made, so the line has to follow it: 6 plus an
        // overshoot of 0.5.
        cone.Radius = 6f;

        var line = cone.FindAllInChildren<LineRenderer>().Single(line => line.Name == Shape.DirectionLine);
        Assert.Equal(6.5f, line.Transform.TransformPoint(line.Points[1]).Z, 0.001f);

        cone.DrawDirection = false;
        Assert.False(line.IsAlive());
    }

    [Fact]
    public void A_cone_collider_is_a_trigger_that_covers_its_slice()
    {
        var cone = Place<ConeCollider>();
        var wedge = cone.Get<ConvexCollider>();
        Assert.Equal(8, wedge.Points.Length);
        Assert.False(Physics.CheckSphere(new Vector3(1f, 0f, 1f), 0.05f));

        // This does not last: the collider is a trigger again by the time it is read below.
        cone.IsTrigger = false;
        cone.Angle = 100f;
        Assert.Equal((18, true), (wedge.Points.Length, cone.IsTrigger));
        // The point lies 45 degrees off the forward axis, inside a slice of 100 degrees, which
        // reaches 50 to either side.
        Assert.True(Physics.CheckSphere(new Vector3(1f, 0f, 1f), 0.05f));
    }

    [Fact]
    public void A_serialized_mesh_is_rebuilt_as_it_was()
    {
        var disc = Place<CircleShape>();
        var serializer = disc.SceneObject.Add<MeshSerializer>();
        serializer.Serialize();
        var before = MeshOf(disc).Vertices.ToArray();
        // Changes the mesh after it was stored, so that Rebuild has to restore the stored vertices
        // and not those of the current radius.
        disc.Radius = 3f;

        serializer.Rebuild();

        Assert.Equal(before, MeshOf(disc).Vertices.ToArray());
    }

    private static T Place<T>() where T : Component, new() => new SceneObject("Shape").Add<T>();

    private static Mesh MeshOf(Shape shape) => shape.Get<MeshRenderer>().Mesh!;

    /// <summary>Checks the counts, that the fill faces up, and that every outline point floats just above a vertex.</summary>
    private static void AssertFigure(Shape shape, int vertexCount, int triangleCount, params int[] outlineLengths)
    {
        var vertices = MeshOf(shape).Vertices.ToArray();
        var outlines = shape.FindAllInChildren<LineRenderer>();
        Assert.Equal((vertexCount, triangleCount), (vertices.Length, MeshOf(shape).TriangleCount));
        Assert.All(vertices, vertex => Assert.Equal(1f, vertex.Normal.Y, 0.001f));
        // Compares lengths in the order in which the lines are found, so callers must list them in
        // that order; passing none demands a shape without outlines.
        Assert.Equal(outlineLengths, outlines.Select(outline => outline.Points.Length));
        foreach (var outline in outlines)
        {
            foreach (var point in outline.Points)
            {
                var below = outline.Transform.TransformPoint(point) - Vector3.UnitY * Shape.AltitudeShift;
                Assert.Contains(vertices, vertex => Vector3.Distance(vertex.Position, below) < 0.001f);
            }
        }
    }
}
