/*
 * Tests the shared Navigation surface itself: finding the nearest walkable point, leaving objects
 * out of a build and queueing path requests. The Island supplies ground and agents, and its
 * BuildNavigation returns once the build is done, so what comes before that call shows the
 * behaviour without a surface.
 */
using static Haulworks.Tests.Scenery;
using static Orlusk.Tech.NavigationAgent;

namespace Haulworks.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Island _island = new();

    public void Dispose() => _island.Dispose();

    [Fact]
    public void Sampling_leaves_a_position_alone_until_a_build_and_flattens_it_afterwards()
    {
        var offshore = new Vector3(0f, 3f, 20f);
        Assert.Equal(offshore, Navigation.Instance.SamplePosition(offshore, SizeType.Small, false, 20f));

        _island.BuildNavigation();

        // A small agent is kept 0.75 from the shore at 15, a large one 1.25.
        AssertNear(new Vector3(0f, 0f, 14.25f), Navigation.Instance.SamplePosition(offshore, SizeType.Small, false, 20f));
        AssertNear(new Vector3(0f, 0f, 13.75f), Navigation.Instance.SamplePosition(offshore, SizeType.Large, false, 20f));
        // The surface is over 5 units away, beyond a search range of 2, so the position comes back
        // with only its height set to 0.
        Assert.Equal(offshore.Y(0f), Navigation.Instance.SamplePosition(offshore, SizeType.Small, false, 2f));
        Assert.False(Navigation.Instance.SamplePosition(Vector3.Zero, out var hit, SizeType.Small, isFlying: true, 20f));
        Assert.Equal(Vector3.PositiveInfinity.Y(0f), hit);
        Assert.Throws<ArgumentOutOfRangeException>(
            "agentRadiusType", () => Navigation.Instance.GetQueryFilter((SizeType)3, false));
    }

    [Fact]
    public void An_ignored_transform_is_left_out_with_all_under_it()
    {
        var site = _island.Root.SceneObject.AddChild("Site").Transform;
        // The wall covers the origin. Were it not ignored along with its parent, sampling there
        // would return a point beside it.
        Wall(0f, 0f, 4f, 4f, parent: site);

        _island.BuildNavigation(site);

        Assert.Equal(Vector3.Zero, Navigation.Instance.SamplePosition(Vector3.Zero, SizeType.Small, false, 20f));
    }

    [Fact]
    public void Requests_wait_for_the_build_and_are_served_in_order_except_those_of_destroyed_agents()
    {
        NavigationAgent[] agents = [Island.AddAgent(-3f), Island.AddAgent(0f), Island.AddAgent(3f)];
        List<NavigationAgent> served = [];
        foreach (var agent in agents)
        {
            agent.PathChanged += (sender, _) => served.Add(sender);
            agent.MoveTo(agent.PositionCenter.Z(10f), usesPathfinding: true);
        }

        _island.Step(2);
        // The middle agent is destroyed while its request is still waiting; the queue has to drop
        // it and still serve the others in order.
        agents[1].SceneObject.DestroyNow();
        Assert.Empty(served);

        _island.BuildNavigation();
        Assert.Equal([agents[0], agents[2]], served);
    }
}
