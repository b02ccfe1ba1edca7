namespace Haulworks.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly DrawList _list = new();
    private readonly SceneObject _root;
    private readonly Camera _camera;

    public DrawListTests()
    {
        _root = new SceneObject("Root");
        _camera = new SceneObject("Camera").Add<Camera>(camera => (camera.IsOrthographic, camera.Aspect) = (true, 1f));
        _camera.OrthographicSize = 20f;
        _camera.Transform.Position = new Vector3(0f, 0f, -50f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Tinted_copies_of_one_model_are_one_call_in_each_pass_and_those_out_of_view_are_left_out()
    {
        for (var i = 0; i < 1500; i++)
            Place(new Vector3(i % 30, i / 100, 0f) - new Vector3(15f, 0f, 0f)).Tint = new Color(i / 1500f, 0f, 0f);
        Place(new Vector3(100f, 0f, 0f));
        Place(Vector3.Zero).SceneObject.SetActive(false);

        _list.Collect(_camera);
        Assert.Equal(1500, Assert.Single(_list.Calls.ToArray()).Count);

        _list.CollectShadowCasters(_camera, -Vector3.UnitY);
        Assert.Equal(1500, Assert.Single(_list.Calls.ToArray()).Count);
    }

    [Fact]
    public void Small_things_of_different_shapes_merge_where_they_stand_unless_they_glow()
    {
        foreach (var x in (float[])[-5f, 5f, 9f])
        {
            var thing = Place(new Vector3(x, 0f, 0f));
            (thing.Mesh, thing.Tint) = (new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices), Color.Black);
            thing.Glow = x == 9f ? 1f : 0f;
        }

        _list.Collect(_camera);
        _list.MergeSmallCalls();

        Assert.Equal([4, 2], _list.Calls.ToArray().Select(call => call.Mesh.TriangleCount));
        var merged = _list.Calls[0];
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(11f, 1f, 0f)), merged.Mesh.Bounds);
        Assert.All(merged.Mesh.Vertices.ToArray(), vertex => Assert.Equal(Color.Black, vertex.Color));
        Assert.Equal(Matrix4x4.Identity, _list.Instances[merged.First].Placement);
    }

    [Fact]
    public void Something_out_of_view_is_a_caster_only_if_its_shadow_falls_into_view()
    {
        var above = Place(new Vector3(0f, 25f, 0f));
        Place(new Vector3(0f, -25f, 0f));

        _list.CollectShadowCasters(_camera, -Vector3.UnitY);

        Assert.False(above.IsVisible);
        Assert.Equal(25f, Assert.Single(_list.Instances.ToArray()).Placement.Translation.Y);
    }

    [Fact]
    public void See_through_surfaces_follow_opaque_ones_by_sorting_order_and_then_from_back_to_front()
    {
        Place(new Vector3(0f, 0f, 9f), Material.Flat).SortingOrder = 1;
        Place(new Vector3(0f, 0f, 1f), Material.Flat);
        Place(new Vector3(0f, 0f, 5f), Material.Flat);
        Place(new Vector3(0f, 0f, 3f));

        _list.Collect(_camera);

        Assert.Equal([3f, 5f, 1f, 9f], _list.Instances.ToArray().Select(instance => instance.Placement.Translation.Z));
    }

    [Fact]
    public void Static_scenery_merges_by_chunk_and_still_answers_to_being_hidden_or_destroyed()
    {
        var scenery = new[] { 1f, 2f, 3f, 12f }.Select(x => Place(new Vector3(x, 0f, 0f))).ToArray();
        foreach (var piece in scenery)
            piece.SceneObject.IsStatic = true;

        StaticBatching.Combine(_root);
        Assert.Equal([2, 6], TrianglesOfEachCall());

        scenery[0].SceneObject.SetActive(false);
        scenery[3].SceneObject.DestroyNow();
        Assert.Equal([4], TrianglesOfEachCall());

        scenery[0].SceneObject.SetActive(true);
        Assert.Equal([6], TrianglesOfEachCall());

        _root.DestroyNow();
        Assert.Empty(TrianglesOfEachCall());
    }

    private MeshRenderer Place(Vector3 position, Material? material = null)
    {
        var renderer = _root.AddChild("Piece").Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.Transform.Position) = (Mesh.Quad, material ?? Material.Default, position);
        return renderer;
    }

    private int[] TrianglesOfEachCall()
    {
        _list.Collect(_camera);
        return [.. _list.Calls.ToArray().Select(call => call.Mesh.TriangleCount * call.Count).Order()];
    }
}
