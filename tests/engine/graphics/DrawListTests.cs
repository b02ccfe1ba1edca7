/*
 * Checks which draw calls a camera and a shadow map get from the renderers in a scene: what is
 * culled, joined into one call, merged into one mesh, cut into pieces or sorted. Place puts quads
 * under a common root, a list or a ShadowCasters collects them, and the tests count calls,
 * instances and triangles. ShadowCasters remembers earlier frames, so in its tests the number and
 * order of Collect calls are part of what is checked. The camera looks along +Z from z = -50 and
 * sees 20 units each way from the middle.
 */
namespace Haulworks.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>A shadow map that takes in everything here.</summary>
    private static readonly Matrix4x4 WideShadowMap = Matrix4x4.CreateScale(0.001f);

    /// <summary>The sun straight overhead.</summary>
    private static readonly Matrix4x4 SunDown = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Vector3.UnitY, Vector3.UnitZ);

    /// <summary>A shadow map as wide as the camera's view, which runs from x = -20 to 20.</summary>
    private static readonly Matrix4x4 MapOverView = SunDown * Matrix4x4.CreateScale(0.05f, 0.05f, 0.01f);

    private readonly TestWorld _world = new();
    private readonly DrawList _list = new();
    private readonly SceneObject _root;
    private readonly Camera _camera;

    public DrawListTests()
    {
        _root = new SceneObject("Root");
        _camera = new SceneObject("Camera").Add<Camera>(camera => (camera.IsOrthographic, camera.Aspect) = (true, 1f));
        // This is half the height; with an aspect of 1 the width is the same, so x and y run from
        // -20 to 20.
        _camera.OrthographicSize = 20f;
        _camera.Transform.Position = new Vector3(0f, 0f, -50f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Tinted_copies_of_one_model_are_one_call_in_each_pass_and_those_out_of_view_are_left_out()
    {
        // The pieces fill x from -15 to 14 and y from 0 to 14, all in view. Places repeat, as for
        // i = 0 and i = 30, and such pieces still count one by one.
        for (var i = 0; i < 1500; i++)
            Place(new Vector3(i % 30, i / 100, 0f) - new Vector3(15f, 0f, 0f)).Tint = new Color(i / 1500f, 0f, 0f);
        Place(new Vector3(100f, 0f, 0f));
        Place(Vector3.Zero).SceneObject.SetActive(false);

        _list.Collect(_camera);
        Assert.Equal(1500, Assert.Single(_list.Calls.ToArray()).Count);

        _list.CollectShadowCasters(_camera, -Vector3.UnitY, MapOverView);
        Assert.Equal(1500, Assert.Single(_list.Calls.ToArray()).Count);
    }

    [Fact]
    public void Small_things_of_different_shapes_merge_where_they_stand_unless_they_glow()
    {
        foreach (var x in (float[])[-5f, 5f, 9f])
        {
            // Each piece gets a mesh object of its own, so they cannot share a call as copies of
            // one model and have to be merged instead.
            var thing = Place(new Vector3(x, 0f, 0f));
            (thing.Mesh, thing.Tint) = (new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices), Color.Black);
            thing.Glow = x == 9f ? 1f : 0f;
        }

        _list.Collect(_camera);
        _list.MergeSmallCalls();

        // Two quads merge into 4 triangles; the glowing one keeps its own call with 2.
        Assert.Equal([4, 2], _list.Calls.ToArray().Select(call => call.Mesh.TriangleCount));
        var merged = _list.Calls[0];
        // Quads one wide at -5 and 5 reach from -5.5 to 5.5. Position and tint are baked into the
        // merged vertices, which is why the placement is the identity.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(11f, 1f, 0f)), merged.Mesh.Bounds);
        Assert.All(merged.Mesh.Vertices.ToArray(), vertex => Assert.Equal(Color.Black, vertex.Color));
        Assert.Equal(Matrix4x4.Identity, _list.Instances[merged.First].Placement);
    }

    [Fact]
    public void What_stands_in_the_map_is_kept_though_out_of_view_and_what_moves_is_drawn_only_if_its_shadow_falls_into_view()
    {
        var casters = new ShadowCasters();
        // Both quads are out of view, but light falls along -Y: the upper one's shadow crosses the
        // view, the lower one's falls away from it.
        var above = Place(new Vector3(0f, 25f, 0f));
        var below = Place(new Vector3(0f, -25f, 0f));
        casters.Collect(_camera, -Vector3.UnitY, WideShadowMap);
        // The first Collect only gets to know the map and the casters; what stands is settled by
        // the second.
        Assert.Equal(StillDepth.Redrawn, casters.Collect(_camera, -Vector3.UnitY, WideShadowMap));
        Assert.Equal(4, Triangles(casters.Still));

        above.Transform.Position += Vector3.UnitX;
        below.Transform.Position += Vector3.UnitX;
        casters.Collect(_camera, -Vector3.UnitY, WideShadowMap);

        Assert.False(above.IsVisible);
        Assert.Equal(2, Triangles(casters.Moving));
        // A plain quad's bounds centre on 0, so a centre near 25 shows that this mesh holds world
        // positions.
        Assert.InRange(Assert.Single(casters.Moving.Calls.ToArray()).Mesh.Bounds.Center.Y, 24f, 26f);
    }

    [Fact]
    public void A_caster_whose_shadow_falls_outside_the_shadow_map_is_left_out_though_the_camera_sees_it()
    {
        Place(new Vector3(-3f, 0f, 0f));
        Place(new Vector3(8f, 0f, 0f));

        // A map ten wide around the origin.
        _list.CollectShadowCasters(_camera, -Vector3.UnitY, SunDown * Matrix4x4.CreateScale(0.2f, 0.2f, 0.01f));

        // Scaled by 0.2, the map reaches 5 units each way: 3 * 0.2 = 0.6 is inside, 8 * 0.2 = 1.6
        // is outside.
        Assert.Equal(-3f, Assert.Single(_list.Instances.ToArray()).Placement.Translation.X);
    }

    [Fact]
    public void Of_a_wide_mesh_only_the_pieces_in_view_are_drawn_and_copies_wholly_in_view_stay_one_call()
    {
        var strip = Strip();
        Place(new Vector3(0f, -5f, 0f)).Mesh = strip;
        foreach (var y in (float[])[0f, 5f])
        {
            // At half width a copy spans -15 to 15, wholly in view, so it needs no parts.
            var copy = Place(new Vector3(0f, y, 0f));
            (copy.Mesh, copy.Transform.LocalScale) = (strip, new Vector3(0.5f, 1f, 1f));
        }

        _list.Collect(_camera);

        var (parted, whole) = (_list.Calls[0], _list.Calls[1]);
        var drawn = _list.PartsOf(parted).ToArray().Sum(part => part.IndexCount) / 3;
        Assert.Equal((1, 2, 0), (parted.Count, whole.Count, whole.PartCount));
        // 40 of the 60 quads are in view, which makes 80 triangles. The range leaves room for
        // pieces that reach over the edge.
        Assert.InRange(drawn, 80, 88);
    }

    [Fact]
    public void What_stands_is_drawn_into_the_kept_depth_once_and_what_moves_is_drawn_over_it_every_frame()
    {
        var casters = new ShadowCasters();
        // Frame reads this variable at each call, so changing it later moves the map for the
        // frames that follow.
        var map = MapOverView;
        (StillDepth Depth, int Still, int Moving) Frame()
        {
            var depth = casters.Collect(_camera, -Vector3.UnitY, map);
            return (depth, Triangles(casters.Still), Triangles(casters.Moving));
        }

        Place(new Vector3(-4f, 0f, 0f));
        Place(new Vector3(4f, 0f, 0f));
        var reshaped = new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices);
        Place(Vector3.Zero).Mesh = reshaped;
        var strip = Place(new Vector3(0f, -5f, 0f));
        strip.Mesh = Strip();

        // A map seen for the first time is not worth keeping yet. With the same map again, the
        // next frame draws the kept depth, and the one after reuses it.
        Assert.Equal(StillDepth.Unkept, Frame().Depth);
        var (depth, still, moving) = Frame();
        Assert.Equal((StillDepth.Redrawn, 0), (depth, moving));
        // The three single quads make 6 triangles; the rest is the strip, cut to the map.
        Assert.InRange(still - 6, 80, 88);
        Assert.Equal((StillDepth.Kept, still, 0), Frame());

        // The strip leaves its old place in the kept depth, and goes over it, in the pieces in the map, while it moves.
        for (var step = 0; step < 2; step++)
        {
            strip.Transform.Position += new Vector3(0.25f, 0f, 0f);
            (depth, var stillNow, moving) = Frame();
            // Only the first step has to take the strip out of the kept depth, leaving the 6
            // triangles of the single quads.
            Assert.Equal((step == 0 ? StillDepth.Redrawn : StillDepth.Kept, 6), (depth, stillNow));
            Assert.InRange(moving, 80, 88);
        }

        // Come to stand, it is drawn over the kept depth until that has to be drawn anew, and from then on is part of it.
        (depth, _, moving) = Frame();
        Assert.Equal(StillDepth.Kept, depth);
        Assert.InRange(moving, 80, 88);

        // A mesh shaped anew where it stands has moved as much as one carried away.
        reshaped.SetPositions([.. Mesh.Quad.Vertices.ToArray().Select(vertex => vertex.Position + Vector3.UnitY)]);
        (depth, still, moving) = Frame();
        Assert.Equal((StillDepth.Redrawn, 2), (depth, moving));
        // The redraw takes in the strip, which stands by now, next to the 4 triangles of the two
        // plain quads. The reshaped quad counts as moving.
        Assert.InRange(still - 4, 80, 88);
        // Frame runs before Triangles here, as tuple parts are evaluated from left to right, so
        // both values belong to the same frame.
        Assert.Equal((StillDepth.Kept, 2), (Frame().Depth, Triangles(casters.Moving)));

        // The depth is kept while the camera moves under the same map; when the map moves, every caster is drawn as one.
        _camera.Transform.Position += Vector3.UnitX;
        Assert.Equal(StillDepth.Kept, Frame().Depth);
        map *= Matrix4x4.CreateTranslation(0.1f, 0f, 0f);
        (depth, _, moving) = Frame();
        Assert.Equal((StillDepth.Unkept, 0), (depth, moving));
        Assert.Equal(StillDepth.Redrawn, Frame().Depth);
    }

    [Fact]
    public void See_through_surfaces_follow_opaque_ones_by_sorting_order_and_then_from_back_to_front()
    {
        Place(new Vector3(0f, 0f, 9f), Material.Flat).SortingOrder = 1;
        Place(new Vector3(0f, 0f, 1f), Material.Flat);
        Place(new Vector3(0f, 0f, 5f), Material.Flat);
        Place(new Vector3(0f, 0f, 3f));

        _list.Collect(_camera);

        // The opaque quad at 3 comes first. Of the see-through ones, 5 is farther away than 1, and
        // 9 comes last despite being farthest, because its sorting order is higher.
        Assert.Equal([3f, 5f, 1f, 9f], _list.Instances.ToArray().Select(instance => instance.Placement.Translation.Z));
    }

    [Fact]
    public void Static_scenery_merges_by_chunk_and_still_answers_to_being_hidden_or_destroyed()
    {
        // The first three stand close enough to share a chunk, while the one at 20 falls into
        // another.
        var scenery = new[] { 1f, 2f, 3f, 20f }.Select(x => Place(new Vector3(x, 0f, 0f))).ToArray();
        foreach (var piece in scenery)
            piece.SceneObject.IsStatic = true;

        StaticBatching.Combine(_root);
        Assert.Equal([2, 6], TrianglesOfEachCall());

        scenery[0].SceneObject.SetActive(false);
        scenery[3].SceneObject.DestroyNow();
        // Hiding a piece takes its 2 triangles out of the merged 6, and the destroyed piece's call
        // is gone.
        Assert.Equal([4], TrianglesOfEachCall());

        scenery[0].SceneObject.SetActive(true);
        // Showing the piece again is enough; Combine is not called a second time.
        Assert.Equal([6], TrianglesOfEachCall());

        _root.DestroyNow();
        Assert.Empty(TrianglesOfEachCall());
    }

    /// <summary>
    /// Quads placed without a material share one mesh and one material, which lets them be drawn in
    /// a single call.
    /// </summary>
    private MeshRenderer Place(Vector3 position, Material? material = null)
    {
        var renderer = _root.AddChild("Piece").Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.Transform.Position) = (Mesh.Quad, material ?? Material.Default, position);
        return renderer;
    }

    /// <summary>Sixty quads in a row, from x = -30 to 30, where the camera sees from -20 to 20.</summary>
    private static Mesh Strip()
    {
        var strip = new Mesh();
        for (var x = -30; x < 30; x++)
        {
            // Neighbouring quads share no vertices, so each starts at the current count, and the
            // whole strip has 240 vertices and 120 triangles.
            var first = strip.VertexCount;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)])
                strip.AddVertex(new Vertex(new Vector3(x + corner.X, corner.Y, 0f), -Vector3.UnitZ, Color.White));
            strip.AddQuad(first, first + 1, first + 2, first + 3);
        }

        return strip;
    }

    /// <summary>
    /// A call with parts draws only their index ranges, three indices to a triangle. Any other call
    /// draws its whole mesh once per instance, so two quads in one call count 2 * 2 = 4.
    /// </summary>
    private static int Triangles(DrawList list) => list.Calls.ToArray().Sum(call => call.PartCount > 0
        ? list.PartsOf(call).ToArray().Sum(part => part.IndexCount) / 3
        : call.Mesh.TriangleCount * call.Count);

    /// <summary>
    /// Collects afresh, so it reflects the scene as it is now. Sorting the counts frees the tests
    /// from the order of the calls.
    /// </summary>
    private int[] TrianglesOfEachCall()
    {
        _list.Collect(_camera);
        return [.. _list.Calls.ToArray().Select(call => call.Mesh.TriangleCount * call.Count).Order()];
    }
}
