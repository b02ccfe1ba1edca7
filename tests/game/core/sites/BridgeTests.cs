/*
 * Walks a player against an unpaid bridge, then over it once paid, and back again after a restart.
 */
namespace Haulworks.Tests;

public sealed class BridgeTests
{
    private static readonly TinyMap Crossing =
        TinyMap.With("bridges: [{name: bridge, at: [12, 0], yaw: 90, length: 8, cost: 50}]");
    private static readonly Vector3 FarSide = new(18f, 0f, 0f);

    [Fact]
    public void A_bridge_is_closed_until_it_is_paid_and_stays_open_after_a_restart()
    {
        using var game = TestGame.Start(Crossing);
        game.SteerToward(Direction.Right);
        game.Run(5f);
        game.Steering.MoveDirection = null;
        // The bridge is 8 long and centred on x 12, so its near end is at x 8, where the player
        // must be held.
        Assert.InRange(game.Player.Transform.Position.X, 7f, 8f);

        game.StandAt(Vector3.Zero);
        game.Build("bridge");
        game.WalkTo(FarSide);

        game.Restart();
        Assert.True(game.Named<Bridge>("bridge").Enabled);
        game.StandAt(FarSide);
        game.WalkTo(Vector3.Zero);
    }
}
