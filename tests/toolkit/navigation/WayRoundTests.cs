using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

/// <summary>An agent walked straight, as a thumb on the joystick walks the avatar, where sliding alone would hold it.</summary>
public sealed class WayRoundTests : IDisposable
{
    private const float LookAhead = 2f;
    private const float HeldDistance = 0.3f;
    private const float LongestHold = 0.5f;

    private readonly Island _island = new();
    private readonly NavigationAgent _agent = Island.AddAgent(x: 1.5f, z: -3f);

    private Vector3 Position => _agent.PositionCenter;

    public void Dispose() => _island.Dispose();

    /// <summary>
    /// A railing runs off along x from its end post at the origin, and a shore meets its side a little way along, so that
    /// the bank between them is a pocket open only to the south. Steered north-east into it, there is no sliding on.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(30f, true)]
    [InlineData(60f, true)]
    [InlineData(30f, false)]
    [InlineData(60f, false)]
    public void Steered_into_the_pocket_beside_a_railing_it_goes_round_the_end_post_and_on(float yaw, bool knowsTheMap)
    {
        _island.AddWall(5f, 0f, 10f, 0.57f);
        _island.AddWall(2.8f, -3f, 0.8f, 6f);
        if (knowsTheMap)
            _island.BuildNavigation();

        var longestHold = Steer(Rotation.Yaw(yaw).Rotate(Vector3.UnitZ), seconds: 4f, until: () => Position.Z > 1f);

        Assert.True(Position.Z > 1f, $"held at {Position}");
        Assert.InRange(longestHold, 0f, LongestHold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steered_straight_into_a_wide_wall_it_stays_pressed_against_it(bool knowsTheMap)
    {
        _island.AddWall(1.5f, 0f, 24f, 1f);
        if (knowsTheMap)
            _island.BuildNavigation();

        Steer(Vector3.UnitZ, seconds: 2f, until: () => false);

        AssertNear(new Vector3(1.5f, 0f, -1f), Position, 0.02f);
    }

    /// <summary>Holds a direction as the joystick does, and returns the longest time that the agent stayed in one place.</summary>
    private float Steer(Vector3 heading, float seconds, Func<bool> until)
    {
        var (anchor, anchoredFor, longest) = (Position, 0f, 0f);
        for (var elapsed = 0f; elapsed < seconds && !until(); elapsed += _island.FrameSeconds)
        {
            _agent.MoveTo(Position + heading * LookAhead, usesPathfinding: false);
            _island.Step();
            anchoredFor += _island.FrameSeconds;
            if (Vector3.Distance(Position, anchor) > HeldDistance)
                (anchor, anchoredFor) = (Position, 0f);
            longest = MathF.Max(longest, anchoredFor);
        }

        return longest;
    }
}
