/*
 * Checks path searches over maps built from small scenes. A test puts colliders under _root, calls
 * Build to register a map and step the world until it is done, then searches with _filter. Results
 * land in the shared _path, so Corners and Length describe the latest search only. BeginBuild adds
 * the colliders to whatever _sources already holds and empties the list afterwards, so extra
 * sources must be added before it runs.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class WalkingTests : IDisposable
{
    private static readonly Vector3 South = new(0f, 0f, -10f);
    private static readonly Vector3 North = new(0f, 0f, 10f);
    private static readonly WalkerType Small = WalkSettings.Walkers[0];

    private readonly TestWorld _world = new();
    private readonly Transform _root = new SceneObject("Map").Transform;
    private readonly WalkFilter _filter = new(Small);
    private readonly WalkPath _path = new();
    private readonly List<WalkSource> _sources = [];

    private Vector3[] Corners => _path.Corners.ToArray();

    private float Length => Corners.Zip(Corners.Skip(1), Vector3.Distance).Sum();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_path_over_open_ground_is_one_straight_line_across_tiles_seams_and_low_steps()
    {
        // The two grounds meet at z = 0, under a low box whose top is at 0.3. The second box hangs
        // overhead with its underside at 2.5, and the wall at z = 5 is a trigger. If one of them
        // counted as an obstacle, the straight line would break.
        Ground(40f, 20f, z: -10f, parent: _root);
        Ground(40f, 20f, z: 10f, parent: _root);
        Box(Vector3.Zero, new Vector3(40f, 0.6f, 2f), parent: _root);
        Box(Vector3.UnitY * 3f, new Vector3(40f, 1f, 9f), parent: _root);
        Wall(0f, 5f, 40f, 1f, parent: _root).IsTrigger = true;
        Build();

        for (var round = 0; round < 50; round++)
        {
            var (from, to) = (South + Vector3.UnitX * Rng.Range(-18f, 18f), North + Vector3.UnitX * Rng.Range(-18f, 18f));
            Walking.FindPath(from, to, _filter, _path);
            // Comparing the whole list also rules out needless corners in the middle of the line,
            // such as one left where two tiles meet.
            Assert.Equal([from, to], Corners);
        }
    }

    [Fact]
    public void Paths_among_scattered_obstacles_keep_the_walkers_radius_and_stay_short()
    {
        Ground(40f, 40f, parent: _root);
        var obstacles = Enumerable.Range(0, 40).Select(AddRandomObstacle).ToList();
        Build();

        var (walked, direct) = (0f, 0f);
        for (var round = 0; round < 100; round++)
        {
            Assert.True(Walking.FindPath(RandomPlace(), RandomPlace(), _filter, _path));
            // Each leg is sampled at 41 points, and the distance from each point to each obstacle
            // must be at least the walker's radius, less 0.01 for rounding.
            foreach (var point in Corners.Zip(Corners.Skip(1)).SelectMany(PointsAlong))
                Assert.DoesNotContain(obstacles, obstacle => Clearance(point, obstacle) < Small.Radius - 0.01f);
            (walked, direct) = (walked + Length, direct + Vector3.Distance(Corners[0], Corners[^1]));
        }

        // A path can't be shorter than the straight line between its ends, hence the 1. Over the
        // whole hundred, detours may add 12 percent.
        Assert.InRange(walked / direct, 1f, 1.12f);
    }

    [Theory]
    [InlineData(0, WalkPathStatus.Complete)]
    [InlineData(2, WalkPathStatus.Partial)]
    public void A_gap_lets_through_only_those_it_is_wide_enough_for(int size, WalkPathStatus expected)
    {
        var filter = new WalkFilter(WalkSettings.Walkers[size]);
        Ground(20f, 40f, parent: _root);
        // The walls span x from -13.1 to 5.1 and from 6.9 to 25.1, while the ground ends at -10
        // and 10. The one way north is therefore the gap of 1.8 between them.
        Wall(-4f, 0f, 18.2f, 0.02f, parent: _root);
        Wall(16f, 0f, 18.2f, 0.02f, parent: _root);
        Build(filter.Walker);

        // FindPath returns true for a partial path as well, so only Status and the last corner
        // tell whether the goal was reached.
        Assert.True(Walking.FindPath(South, North, filter, _path));

        Assert.Equal(expected, _path.Status);
        Assert.Equal(expected == WalkPathStatus.Complete, Corners[^1].Z > 0f);
    }

    [Fact]
    public void The_nearest_point_keeps_off_a_convex_shore_and_is_infinite_when_out_of_reach()
    {
        // The points make a flat diamond whose north-east shore is the line x + z = 8. The place
        // asked about, (8, 0, 8), lies 8 / √2 = 5.66 outside it, so a reach of 20 finds ground and
        // a reach of 2 does not.
        _root.SceneObject.Add<ConvexCollider>().Points = [new(8, 0, 0), new(0, 0, 8), new(-8, 0, 0), new(0, 0, -8)];
        Build();

        Assert.True(Walking.FindNearest(new Vector3(8f, 0f, 8f), 20f, _filter, out var shore));
        // This is the distance from the shore inwards: at least the radius, plus up to 0.3 lost to
        // the map's coarseness.
        Assert.InRange((8f - shore.X - shore.Z) / MathF.Sqrt(2f), Small.Radius, Small.Radius + 0.3f);

        Assert.False(Walking.FindNearest(new Vector3(8f, 0f, 8f), 2f, _filter, out var nowhere));
        Assert.Equal(Vector3.PositiveInfinity, nowhere);
        // With no ground near the goal the search fails outright and leaves no corners, unlike a
        // partial path, which still returns true.
        Assert.False(Walking.FindPath(Vector3.Zero, new Vector3(500f, 0f, 0f), _filter, _path));
        Assert.Empty(Corners);
    }

    [Fact]
    public void An_obstacle_closes_a_bridge_until_it_is_switched_off_or_moved()
    {
        AddTwoIslands();
        // The bridge runs from z = -5 to 5 and so overlaps both islands by 2. The gate is as wide
        // as the bridge, 3, and leaves no way past.
        Ground(3f, 10f, x: 6f, parent: _root);
        var gate = _root.SceneObject.AddChild("Gate", new Vector3(6f, 1f, 0f)).Add<WalkObstacle>();
        gate.Size = new Vector3(3f, 2f, 0.2f);
        Build();
        Assert.Equal(WalkPathStatus.Partial, StatusSouthToNorth());

        // There is no rebuild and no world step from here on: the next search itself must notice
        // that the obstacle changed.
        gate.Enabled = false;
        Assert.Equal(WalkPathStatus.Complete, StatusSouthToNorth());
        // The four corners are the start, the turns onto and off the bridge, and the goal.
        Assert.Equal(4, Corners.Length);

        gate.Enabled = true;
        Assert.Equal(WalkPathStatus.Partial, StatusSouthToNorth());

        // At x = -6 the gate hangs over the gap between the islands, where there is no ground to
        // close.
        gate.Transform.Position = new Vector3(-6f, 1f, 0f);
        Assert.Equal(WalkPathStatus.Complete, StatusSouthToNorth());
    }

    [Fact]
    public void A_one_way_link_joins_two_islands_through_its_very_ends()
    {
        AddTwoIslands();
        // The shores are at z = -3 and 3, so each end lies just 0.2 inside its island. The path
        // must still pass through these exact points, not through ones moved further inland.
        var (from, to) = (new Vector3(5f, 0f, -3.2f), new Vector3(5f, 0f, 3.2f));
        var link = _root.SceneObject.Add<WalkLink>();
        link.From = _root.SceneObject.AddChild("From", from).Transform;
        link.To = _root.SceneObject.AddChild("To", to).Transform;
        link.IsTwoWay = false;
        Build();

        Assert.Equal(WalkPathStatus.Complete, StatusSouthToNorth());
        Assert.Equal([South, from, to, North], Corners);

        Walking.FindPath(North, South, _filter, _path);
        Assert.Equal(WalkPathStatus.Partial, _path.Status);
    }

    [Theory]
    [InlineData(1f, 2)]
    [InlineData(5f, 4)]
    public void Slow_ground_is_walked_around_when_it_costs_enough(float cost, int corners)
    {
        var slow = WalkSettings.AreaNumber("GroundSlow");
        Ground(40f, 40f, parent: _root);
        // The rotation lays the upright quad flat, facing up. It goes into _sources before Build,
        // which then adds the ground to the same list.
        WalkSource.AddMesh(_sources, Mesh.Quad, Matrix4x4.CreateScale(6f) * Matrix4x4.CreateRotationX(MathF.PI / 2f), slow);
        Build();
        // Costs belong to the filter and are set after the build, so the same map serves both
        // cases. If the quad is one unit wide, the patch takes 6 of the 20 units: at cost 5
        // straight through costs 14 + 6 × 5 = 44, against about 21 around its corners.
        _filter.SetCost(slow, cost);

        Assert.Equal(WalkPathStatus.Complete, StatusSouthToNorth());
        Assert.Equal(corners, Corners.Length);
    }

    [Fact]
    public void A_rebuild_takes_a_fixed_number_of_frames_and_shows_only_when_whole()
    {
        AddTwoIslands();
        var map = Build();
        Ground(3f, 10f, parent: _root);

        BeginBuild(map);
        // Four frames in, searches still get the old map without the bridge; the fifth brings in
        // the new one whole. A build spread over more or fewer frames fails here.
        _world.Step(4);
        Assert.Equal(WalkPathStatus.Partial, StatusSouthToNorth());

        _world.Step();
        Assert.Equal(WalkPathStatus.Complete, StatusSouthToNorth());
    }

    [Fact]
    public void A_search_allocates_nothing()
    {
        Ground(40f, 40f, parent: _root);
        Wall(0f, 0f, 9f, 1f, yaw: 30f, parent: _root);
        Build();
        // The first search is a warm-up, so that one-time allocations, such as buffers growing to
        // size, don't count. Corners must not be read between the measurements, since it makes a
        // new array.
        StatusSouthToNorth();

        var before = GC.GetAllocatedBytesForCurrentThread();
        StatusSouthToNorth();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Stays one unit inside the edges of a ground that is 40 by 40.
    /// </summary>
    private static Vector3 RandomPlace() => new(Rng.Range(-19f, 19f), 0f, Rng.Range(-19f, 19f));

    private static IEnumerable<Vector3> PointsAlong((Vector3 From, Vector3 To) leg) =>
        Enumerable.Range(0, 41).Select(step => Vector3.Lerp(leg.From, leg.To, step / 40f));

    private Collider AddRandomObstacle(int index)
    {
        var place = RandomPlace();
        // Of forty obstacles, each fourth is a capsule, making 10 capsules and 30 turned walls.
        return index % 4 == 0
            ? _root.SceneObject.AddChild("Tree", place + Vector3.UnitY).Add<CapsuleCollider>()
            : Wall(place.X, place.Z, Rng.Range(0.05f, 3f), Rng.Range(1f, 4f), Rng.Range(0f, 90f), _root);
    }

    /// <summary>
    /// The islands cover z from -17 to -3 and from 3 to 17, leaving a gap of 6 that only a bridge
    /// or a link can cross.
    /// </summary>
    private void AddTwoIslands()
    {
        Ground(20f, 14f, z: -10f, parent: _root);
        Ground(20f, 14f, z: 10f, parent: _root);
    }

    /// <summary>
    /// Ignores what FindPath returns, because a partial path counts as found too. The corners stay
    /// in _path for the caller to check.
    /// </summary>
    private WalkPathStatus StatusSouthToNorth()
    {
        Walking.FindPath(South, North, _filter, _path);
        return _path.Status;
    }

    private WalkMap Build(WalkerType? walker = null)
    {
        var map = new WalkMap(walker ?? Small);
        map.Register();
        BeginBuild(map);
        _world.RunUntil(() => !map.IsBuilding);
        return map;
    }

    private void BeginBuild(WalkMap map)
    {
        WalkSource.AddColliders(_sources, _root, Layers.Everything, area: 0, ignored: new HashSet<Transform>());
        // The bounds reach 20.5 to each side, so a ground 40 wide fits with half a unit to spare,
        // and from -0.5 to 1.5 in height.
        map.BeginBuild(_sources, new Bounds(Vector3.UnitY * 0.5f, new Vector3(41f, 2f, 41f)), cellSize: 0.25f, tileSize: 64);
        // Without this a second build, as in the rebuild test, would hand over the earlier
        // colliders twice.
        _sources.Clear();
    }
}
