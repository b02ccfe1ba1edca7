namespace Haulworks.Tests;

public sealed class ShadowCastersTests : IDisposable
{
    private static readonly Matrix4x4 WideShadowMap = Matrix4x4.CreateScale(0.001f);

    private readonly TestWorld _world = new();
    private readonly ShadowCasters _casters = new();
    private readonly SceneObject _root = new("Root");
    private readonly Camera _camera;

    public ShadowCastersTests()
    {
        _camera = new SceneObject("Camera").Add<Camera>(camera => (camera.IsOrthographic, camera.Aspect) = (true, 1f));
        _camera.OrthographicSize = 20f;
        _camera.Transform.Position = new Vector3(0f, 0f, -50f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void What_stands_is_drawn_into_the_kept_depth_once_and_what_moves_is_drawn_over_it_every_frame()
    {
        Place(new Vector3(-4f, 0f, 0f), Mesh.Quad);
        Place(new Vector3(4f, 0f, 0f), Mesh.Quad);
        var reshaped = new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices);
        Place(Vector3.Zero, reshaped);
        var strip = Place(new Vector3(0f, -5f, 0f), Strip());

        Assert.Equal(StillDepth.Unkept, Frame().Depth);
        var (depth, still, moving) = Frame();
        Assert.Equal((StillDepth.Redrawn, 0), (depth, moving));
        Assert.InRange(still - 6, 80, 88);
        Assert.Equal((StillDepth.Kept, still, 0), Frame());

        // The strip leaves its old place in the kept depth, and goes over it, in the pieces that are in view, while it moves.
        for (var step = 0; step < 2; step++)
        {
            strip.Transform.Position += new Vector3(0.25f, 0f, 0f);
            (depth, var stillNow, moving) = Frame();
            Assert.Equal((step == 0 ? StillDepth.Redrawn : StillDepth.Kept, 6), (depth, stillNow));
            Assert.InRange(moving, 80, 88);
        }

        Assert.Equal(StillDepth.Redrawn, Frame().Depth);
        Assert.Equal(StillDepth.Kept, Frame().Depth);

        // A mesh shaped anew where it stands has moved as much as one carried away.
        reshaped.SetPositions([.. Mesh.Quad.Vertices.ToArray().Select(vertex => vertex.Position + Vector3.UnitY)]);
        (depth, _, moving) = Frame();
        Assert.Equal((StillDepth.Redrawn, 2), (depth, moving));

        // Which pieces are drawn follows the camera: when it moves, nothing is kept and every caster is drawn as one.
        _camera.Transform.Position += Vector3.UnitX;
        (depth, _, moving) = Frame();
        Assert.Equal((StillDepth.Unkept, 0), (depth, moving));
        Assert.Equal(StillDepth.Redrawn, Frame().Depth);
    }

    private (StillDepth Depth, int Still, int Moving) Frame()
    {
        var depth = _casters.Collect(_camera, -Vector3.UnitY, WideShadowMap);
        return (depth, Triangles(_casters.Still), Triangles(_casters.Moving));
    }

    private static int Triangles(DrawList list) => list.Calls.ToArray().Sum(call => call.PartCount > 0
        ? list.PartsOf(call).ToArray().Sum(part => part.IndexCount) / 3
        : call.Mesh.TriangleCount * call.Count);

    private MeshRenderer Place(Vector3 position, Mesh mesh)
    {
        var renderer = _root.AddChild("Piece").Add<MeshRenderer>();
        (renderer.Mesh, renderer.Transform.Position) = (mesh, position);
        return renderer;
    }

    /// <summary>Sixty quads in a row, from x = -30 to 30, wider than the camera sees, so that it is drawn in pieces.</summary>
    private static Mesh Strip()
    {
        var strip = new Mesh();
        for (var x = -30; x < 30; x++)
        {
            var first = strip.VertexCount;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)])
                strip.AddVertex(new Vertex(new Vector3(x + corner.X, corner.Y, 0f), -Vector3.UnitZ, Color.White));
            strip.AddQuad(first, first + 1, first + 2, first + 3);
        }

        return strip;
    }
}
