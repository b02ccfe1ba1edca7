/*
 * Checks the jump arc, the pick-up of thrown items and the reuse of pooled ones. Items come from a
 * pool through Spawn and go back through Unspawn, so whatever motion is still under way at that
 * moment must not reach the next user of the same object.
 */
namespace Haulworks.Tests;

public sealed class ItemObjectTests
{
    private static readonly Vector3 FarAway = new(20f, 1f, 20f);

    [Fact]
    public void A_jump_peaks_above_its_higher_end_and_follows_a_target_that_moves()
    {
        using var world = new TestWorld();
        var (jumper, target) = (new SceneObject("Jumper").Transform, new SceneObject("Target").Transform);
        target.Position = new(4f, 2f, 0f);
        jumper.JumpTo(target, Direction.Forward, null, jumpHeight: 1f, duration: 1f).Eased(Ease.Linear);

        // Linear easing puts the halfway point of the path at X = 2. The higher end is at 2, so a
        // jump height of 1 gives a peak of 3.
        world.RunUntil(() => jumper.Position.X >= 2f);
        Assert.Equal(3f, jumper.Position.Y, 0.05f);

        target.Position = new(7f, 0f, 3f);
        world.Run(1f);
        // The landing point is the target's new position plus the forward offset: Z is 3 + 1 = 4.
        Scenery.AssertNear(new(7f, 0f, 4f), jumper.Position, 0.001f);
    }

    [Fact]
    public void A_thrown_item_is_picked_up_only_once_it_has_come_to_rest()
    {
        using var game = TestGame.Start();
        var item = SpawnIron(Direction.Up);
        item.Drop();

        game.Run(0.9f);
        Assert.Equal(0, game.Carried("IronIngot"));

        game.Run(0.8f);
        Assert.Equal(1, game.Carried("IronIngot"));
        Assert.True(item.AvailableAtPool);
    }

    [Theory]
    [InlineData("jumping")]
    [InlineData("thrown")]
    public void An_item_put_back_in_mid_air_leaves_its_next_user_alone(string flight)
    {
        using var game = TestGame.Start();
        // The item starts far from the player so that it cannot be picked up during the flight.
        var item = SpawnIron(FarAway);
        if (flight == "thrown")
            item.Drop(new(3f, 3f, 0f));
        else
            item.JumpTo(game.Map.Transform, Vector3.Zero, null, 3f, 1f).WhenCompleted(item.Unspawn);
        game.Run(0.3f);
        item.Unspawn();

        // Getting the same object back is what makes the test meaningful. The two seconds that
        // follow outlast the one-second jump, so a leftover motion or completion callback would
        // move or unspawn it.
        Assert.Same(item, SpawnIron(Direction.Up));
        game.Run(2f);

        Assert.False(item.AvailableAtPool);
        Scenery.AssertNear(Direction.Up, item.ModelObject.Transform.Position, 0.001f);
        Assert.Equal(0, game.Carried("IronIngot"));
    }

    private static ItemObject SpawnIron(Vector3 position) =>
        ItemObject.Spawn(Items.Get("IronIngot"), position, Quaternion.Identity);
}
