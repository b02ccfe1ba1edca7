/*
 * Checks rays, sphere casts, overlaps and closest points against colliders. Scenes are built and
 * queried at once without stepping the world, so a query must itself see the latest transforms,
 * sizes and switches. One test leaves the scene aside and compares Proximity's results for a box
 * with those for a hull of the same corners.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("box", 4f)]
    [InlineData("sphere", 4f)]
    [InlineData("capsule", 4f)]
    [InlineData("hull", 3f)]
    public void Every_shape_answers_rays_and_closest_points_where_its_object_puts_it(string shape, float front)
    {
        var holder = new SceneObject(shape);
        // The object sits at z = 5 and doubles its shape. A half size of 0.5 becomes 1, putting
        // the front at 4, while the hull's tip at -1 becomes -2, putting it at 3.
        holder.Transform.Position = new Vector3(0f, 0f, 5f);
        holder.Transform.LocalScale = new Vector3(2f);
        Collider collider = shape switch
        {
            "box" => holder.Add<BoxCollider>(),
            "sphere" => holder.Add<SphereCollider>(),
            "capsule" => holder.Add<CapsuleCollider>(),
            _ => holder.Add<ConvexCollider>(hull => hull.Points = [new(0, 0, -1), new(1, -1, 1), new(-1, -1, 1), new(0, 1, 1)]),
        };

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(front, hit.Distance, 0.001f);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: front - 0.01f));
        AssertNear(Vector3.UnitZ * front, collider.ClosestPoint(Vector3.Zero));

        var inside = new Vector3(0.1f, 0.1f, 5.1f);
        // A point inside is its own closest point, and a ray that starts inside does not hit the
        // shape around it.
        Assert.Equal(inside, collider.ClosestPoint(inside));
        Assert.False(Physics.Raycast(inside, Vector3.UnitZ, out _));
    }

    [Fact]
    public void A_hull_of_a_boxs_corners_measures_like_the_box_however_long_and_turned()
    {
        for (var round = 0; round < 2000; round++)
        {
            // The extents may be 60 against 0.05, since long thin shapes strain the hull's
            // calculation most.
            var extents = new Vector3(Rng.Range(0.05f, 60f), Rng.Range(0.05f, 2f), Rng.Range(0.05f, round % 2 == 0 ? 1f : 60f));
            var box = Solid.Box(Vector3.Zero, extents, round % 3 == 0 ? Quaternion.Identity : Rng.Rotation);
            var corners = Enumerable.Range(0, 8)
                .Select(i => box.Support(box.Right * ((i & 1) - 0.5f) + box.Up * ((i & 2) - 1) + box.Forward * ((i & 4) - 2)));
            // A point between two points of the box's surface lies in or on the box, so the ball,
            // shifted by up to 3, sometimes overlaps it and sometimes stands clear.
            var near = Vector3.Lerp(box.Support(Rng.OnUnitSphere), box.Support(Rng.OnUnitSphere), Rng.Value);
            var ball = Solid.Ball(near + Rng.OnUnitSphere * Rng.Range(0f, 3f), 0.5f);

            var expected = Proximity.Between(ball, box).Gap;
            Assert.Equal(expected, Proximity.Between(ball, Solid.Hull(Vector3.Zero, [.. corners])).Gap, 0.001f);
        }
    }

    [Fact]
    public void A_ray_fills_its_buffer_with_the_nearest_masked_hits_triggers_included()
    {
        var (far, near, middle) = (Wall(0f, 9f, 1f, 1f), Wall(0f, 3f, 1f, 1f), Wall(0f, 6f, 1f, 1f));
        middle.IsTrigger = true;
        Wall(0f, 1.5f, 1f, 1f).SceneObject.Layer = 3;
        var hits = new RayHit[2];

        // The nearest wall is on layer 3, which the mask of layer 0 leaves out. Three walls remain
        // for two places, so the far one must be dropped, although it was created first.
        var count = Physics.RaycastAll(Vector3.UnitY, Vector3.UnitZ, hits, float.PositiveInfinity, layerMask: 1);

        Assert.Equal(2, count);
        Assert.Equal([near, middle], hits.Select(hit => hit.Collider));
        AssertNear(-Vector3.UnitZ, hits[0].Normal);
        Assert.DoesNotContain(far, hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void A_cast_sphere_hits_what_a_ray_passes()
    {
        // The wall's edge is at x = 0.15: a ray along x = 0 passes it, but a sphere of radius 0.2
        // touches it.
        Wall(0.65f, 3f, 1f, 1f);

        Assert.False(Physics.Raycast(Vector3.UnitY, Vector3.UnitZ, out _));
        Assert.True(Physics.SphereCast(Vector3.UnitY, 0.2f, Vector3.UnitZ, out var hit, 3f));
        AssertNear(new Vector3(0.15f, 1f, 2.5f), hit.Point);
    }

    [Fact]
    public void Queries_see_moves_resizes_and_switches_made_in_the_same_frame()
    {
        var parent = new SceneObject("Parent");
        var box = Box(Vector3.Zero, Vector3.One, parent: parent.Transform);
        var found = new Collider[4];

        // 256 units is where the index wraps around.
        parent.Transform.Position = new Vector3(256f, 0f, 0f);
        Assert.False(Physics.CheckSphere(Vector3.Zero, 1f));
        Assert.Equal(0, Physics.OverlapBox(new Vector3(266f, 0f, 0f), Vector3.One, found));

        // The box is centred at x = 256, ten units from the query. Grown to 30 it reaches 271, and
        // it must be found just once.
        box.Size = new Vector3(30f);
        Assert.Equal(1, Physics.OverlapBox(new Vector3(266f, 0f, 0f), new Vector3(9f), found));

        parent.SetActive(false);
        Assert.Equal(0, Physics.OverlapSphere(parent.Transform.Position, 1f, found));
        // Queries skip a switched-off collider, yet its Bounds still follow the moved parent and
        // the new size.
        Assert.Equal(new Bounds(parent.Transform.Position, new Vector3(30f)), box.Bounds);
    }
}
