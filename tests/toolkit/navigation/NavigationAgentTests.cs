/*
 * Tests how a navigation agent walks, turns, glides, gets stuck and crosses links on the Island
 * ground. Most tests give an order with MoveTo, advance the world until IsUpdatingMove drops or a
 * time is up, and compare the position. Tests that need pathfinding call BuildNavigation after
 * placing their ground and walls; those that walk straight do without it.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class NavigationAgentTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written, so the world exists before the agent is added
    /// to it.
    /// </summary>
    private readonly Island _island = new();
    private readonly NavigationAgent _agent = Island.AddAgent();

    private Vector3 Position => _agent.PositionCenter;

    public void Dispose() => _island.Dispose();

    [Fact]
    public void It_walks_round_obstacles_to_every_goal_never_through_a_wall_or_off_the_island()
    {
        // The first two walls overlap in the middle and leave openings at opposite sides, which
        // forces trips across the island into a zigzag.
        Collider[] walls =
        [
            _island.AddWall(-3f, 3f, 24f, 0.1f), _island.AddWall(3f, -4f, 24f, 1f), _island.AddWall(0f, 9f, 4f, 4f, yaw: 35f),
            _island.AddWall(-7f, -10f, 1f, 6f, yaw: -20f), _island.AddWall(6f, 9f, 0.5f, 7f),
        ];
        _island.BuildNavigation();

        for (var trip = 0; trip < 25; trip++)
        {
            // Goals are drawn up to 17, beyond the shore at 15, and SamplePosition brings them
            // back to a point the agent can reach.
            var goal = Navigation.Instance.SamplePosition(new Vector3(Rng.Range(-17f, 17f), 0f, Rng.Range(-17f, 17f)), _agent);
            _agent.MoveTo(goal, usesPathfinding: true);
            _island.RunUntil(() =>
            {
                // These checks run whenever RunUntil evaluates its condition, so they cover the
                // way as well as the arrival.
                Assert.All(walls, wall => Assert.True(Clearance(Position, wall) > 0.49f));
                Assert.True(MathF.Max(MathF.Abs(Position.X), MathF.Abs(Position.Z)) < Island.Shore);
                Assert.Equal(0f, Position.Y, 0.005f);
                return !_agent.IsUpdatingMove;
            }, seconds: 20f);
            AssertNear(goal, Position, 0.1f);
        }
    }

    [Fact]
    public void A_straight_walk_starts_with_a_slow_turn_and_ends_on_its_target()
    {
        // A target 0.01 away counts as already reached and starts no move.
        _agent.MoveTo(new Vector3(0f, 0f, 0.01f), usesPathfinding: false);
        Assert.False(_agent.IsUpdatingMove);
        _island.Step(2);

        _agent.MoveTo(new Vector3(0f, 0f, -2.03f), usesPathfinding: false);
        _island.Step();
        // The target lies straight behind. One frame turns the agent by 60 of the 180 degrees and
        // moves it a third of a full step: 5 / 60 / 3, about 0.028.
        Assert.Equal(60f, _agent.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(-5f / 60f / 3f, Position.Z, 0.001f);

        _island.RunUntil(() => !_agent.IsUpdatingMove, 1f);
        // A full step is about 0.083, far more than the tolerance, so the last one has to be
        // shortened to land on the target.
        AssertNear(new Vector3(0f, 0f, -2.03f), Position, 0.001f);
    }

    [Fact]
    public void A_held_agent_turns_the_short_way_without_walking()
    {
        _agent.Transform.Rotation = _agent.Rotation = Rotation.Yaw(350f);
        (_agent.ForceHoldPosition, _agent.SmoothRotationTime) = (true, 0.1f);

        _agent.MoveTo(Rotation.Yaw(10f).Rotate(Vector3.UnitZ * 5f), usesPathfinding: false);
        for (var frame = 0; frame < 60; frame++)
        {
            _island.Step();
            // From 350 to 10 degrees the short way passes through 0 and stays within 10 degrees of
            // it; the long way would pass 180.
            Assert.InRange(Rotation.Angle(Quaternion.Identity, _agent.Transform.Rotation), 0f, 10.1f);
        }

        Assert.Equal(10f, _agent.Transform.EulerAngles.Y, 0.1f);
        Assert.False(_agent.IsUpdatingMove);
        AssertNear(Vector3.Zero, Position);
    }

    [Fact]
    public void An_impulse_carries_it_about_as_far_as_asked()
    {
        _agent.AddImpulse(Vector3.UnitX * 2f);

        _island.Run(3f);

        AssertNear(Vector3.UnitX * 2f, Position, 0.05f);
    }

    [Fact]
    public void A_frame_without_time_does_not_spoil_the_measured_speed()
    {
        _agent.MoveTo(Vector3.UnitZ * 10f, usesPathfinding: false);
        _island.Run(0.2f);

        // Speed measured as distance over time has no meaning in a frame of zero length, and a bad
        // value here would spoil the later readings.
        _island.World.Step(0f);
        _island.Run(0.2f);

        Assert.Equal(5f, _agent.ActualSpeed, 0.05f);
        AssertNear(Position + Vector3.UnitZ * 5f, _agent.GetPredictedPosition(1f), 0.05f);
    }

    [Fact]
    public void It_gives_up_at_the_end_of_a_path_that_cannot_reach_the_target()
    {
        _island.AddWall(0f, 5f, 30f, 1f);
        _island.BuildNavigation();

        _agent.MoveTo(new Vector3(4f, 0f, 10f), usesPathfinding: true);
        _island.RunUntil(() => !_agent.IsUpdatingMove, 5f);

        // The wall spans the whole island and its near face is at z = 4.5, so the agent halts
        // about half a unit before it. Its target is then replaced by the place where it stopped.
        AssertNear(new Vector3(4f, 0f, 4f), Position, 0.4f);
        Assert.Equal(Position, _agent.TargetPosition);
    }

    [Fact]
    public void It_reports_being_stuck_at_a_wall_that_the_surface_does_not_know_and_again_a_second_later()
    {
        _island.BuildNavigation();
        // Added after the build, the wall is missing from the surface, so the path leads straight
        // into it.
        _island.AddWall(0f, 1f, 10f, 1f);
        List<bool> reports = [];
        _agent.UsesUnstucking = true;
        _agent.Unstucking += agent => reports.Add(agent.IsUnstucking);

        _agent.MoveTo(Vector3.UnitZ * 10f, usesPathfinding: true);
        _island.Run(0.5f);
        Assert.Equal([true], reports);

        _island.Run(1.1f);
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void A_carving_agent_is_walked_around_while_it_stands_and_can_still_walk_off_itself()
    {
        var idler = Island.AddAgent(z: 4f);
        idler.Carve = true;
        _island.BuildNavigation();
        // Two corners are a straight line, so more than two mean a detour around the standing
        // agent. Once it walks, the line is straight again.
        Assert.True(Navigation.Instance.CalculatePath(_agent, Vector3.UnitZ * 8f).Corners.Length > 2);

        idler.MoveTo(new Vector3(10f, 0f, 4f), usesPathfinding: true);
        _island.Run(0.1f);
        Assert.Equal(2, Navigation.Instance.CalculatePath(_agent, Vector3.UnitZ * 8f).Corners.Length);

        _island.RunUntil(() => !idler.IsUpdatingMove, 3f);
    }

    [Fact]
    public void It_crosses_a_link_without_turning_back_when_its_path_is_renewed_halfway()
    {
        Ground(10f, 10f, x: 24f, parent: _island.Root);
        // The second ground starts at x = 19, leaving a gap of 4. This strip fills it but is not
        // placed under Root, so the surface stays split and only the link, from x = 14 to 20,
        // joins the halves.
        Ground(4f, 0.6f, x: 17f);
        var span = Box(new Vector3(17f, 0f, 0f), new Vector3(6f, 2f, 1f));
        span.IsTrigger = true;
        span.SceneObject.Add<WalkLink>(link =>
        {
            link.From = span.SceneObject.AddChild("From", Vector3.UnitX * -3f).Transform;
            link.To = span.SceneObject.AddChild("To", Vector3.UnitX * 3f).Transform;
        });
        span.SceneObject.Add<NavigationOffMeshLink>();
        _island.BuildNavigation();

        _agent.MoveTo(new Vector3(24f, 0f, 3f), usesPathfinding: true);
        // The way is about 24.2 units, or 4.8 seconds at speed 5, so the limit leaves little time
        // for turning back.
        _island.RunUntil(() => !_agent.IsUpdatingMove, 5.5f);

        AssertNear(new Vector3(24f, 0f, 3f), Position, 0.1f);
        Assert.Null(_agent.OffMeshLink);
    }

    [Fact]
    public void A_link_without_ends_removes_itself()
    {
        var broken = new SceneObject("Link").Add<WalkLink>().SceneObject.Add<NavigationOffMeshLink>();

        _island.Step();

        Assert.False(broken.IsAlive());
        Assert.True(_island.HasLogged("OffMeshLink not connected. Destroying it..."));
    }

    [Fact]
    public void Warping_and_gliding_both_bring_it_onto_the_surface()
    {
        var block = _island.AddWall(5f, 0f, 4f, 4f);
        _island.BuildNavigation();

        _agent.WarpTo(new Vector3(0f, 5f, 20f), Rotation.Yaw(90f));
        _island.Step();
        AssertNear(new Vector3(0f, 0f, 14.25f), Position);
        AssertNear(Vector3.UnitX, _agent.Transform.Forward);

        // The block covers x from 3 to 7, so this puts the agent inside it, and it then has to
        // glide out.
        _agent.PositionCenter = new Vector3(4f, 0f, 0f);
        _agent.DepenetrateCharacter();
        _island.Run(1f);
        Assert.InRange(Clearance(Position, block), 0.49f, 0.8f);
    }
}
