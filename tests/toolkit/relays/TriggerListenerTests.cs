/*
 * Moves one box in and out of another, first with the listener enabled and then disabled, and
 * checks that just the first visit is relayed.
 */
namespace Haulworks.Tests;

public sealed class TriggerListenerTests
{
    [Fact]
    public void It_makes_its_collider_a_trigger_and_relays_only_while_enabled()
    {
        using var world = new TestWorld();
        var zone = Scenery.Box(Vector3.Zero, Vector3.One);
        var listener = zone.SceneObject.Add<TriggerListener>();
        var visitor = Scenery.Box(Vector3.Zero, Vector3.One);
        List<string> heard = [];
        listener.OnEnterEvent += _ => heard.Add("enter");
        listener.OnExitEvent += _ => heard.Add("exit");

        // The flag is set before the move, so the second entry and exit happen while the listener
        // is off; the short run lets physics report each move.
        foreach (var (isEnabled, x) in new[] { (true, 0f), (true, 5f), (false, 0f), (false, 5f) })
        {
            listener.Enabled = isEnabled;
            visitor.Transform.Position = Vector3.UnitX * x;
            world.Run(0.1f);
        }

        Assert.Equal(["enter", "exit"], heard);
        Assert.True(zone.IsTrigger);
    }
}
