/*
 * Checks how trigger colliders report overlaps, using one trigger zone and one visitor that is
 * moved through its parent object. The constructor places the two apart and steps the world once,
 * so a test starts from a settled state without an overlap. MoveVisitor then shifts the parent and
 * steps twice, while a Witness on either side records what it is told, and the tests compare those
 * records with the expected events.
 */
using static Haulworks.Tests.Scenery;

namespace Haulworks.Tests;

public sealed class TriggerTests : IDisposable
{
    private static readonly Vector3 Away = new(20f, 0f, 0f);

    private readonly TestWorld _world = new() { FrameSeconds = 0.05f };
    private readonly BoxCollider _zone;
    private readonly BoxCollider _visitor;
    private readonly Witness _atZone;
    private readonly Witness _atVisitor;

    public TriggerTests()
    {
        _zone = Box(Vector3.Zero, new Vector3(4f));
        _zone.IsTrigger = true;
        _visitor = Box(Away, Vector3.One, parent: new SceneObject("Train").Transform);
        _atZone = _zone.SceneObject.Add<Witness>();
        // The visitor's witness is disabled, yet the tests expect it to hear, so trigger messages
        // have to reach disabled components too.
        _atVisitor = _visitor.SceneObject.Add<Witness>(witness => witness.Enabled = false);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Both_sides_hear_once_of_an_enter_and_an_exit_caused_by_moving_a_parent()
    {
        MoveVisitor(Vector3.Zero);
        // This move stays inside the zone, so it must not bring a second enter.
        MoveVisitor(Vector3.One);
        MoveVisitor(Away);

        Assert.Equal([("enter", _visitor), ("exit", _visitor)], _atZone.Events);
        Assert.Equal([("enter", _zone), ("exit", _zone)], _atVisitor.Events);
    }

    [Fact]
    public void Switching_off_sends_no_exit_and_switching_on_again_enters_anew()
    {
        MoveVisitor(Vector3.Zero);

        // No step runs between off and on, yet the old overlap is forgotten and the next step
        // enters anew.
        _visitor.SceneObject.SetActive(false);
        _visitor.SceneObject.SetActive(true);
        _world.Step();
        _zone.Enabled = false;
        MoveVisitor(Away);

        Assert.Equal([("enter", _visitor), ("enter", _visitor)], _atZone.Events);
    }

    [Fact]
    public void Layers_that_do_not_meet_send_nothing()
    {
        // Ghost is limited to meeting itself and the zone is not put on that layer, so the overlap
        // below yields no event.
        Physics.Layers = new Layers("Default", "Ghost").Limiting("Ghost", "Ghost");
        _visitor.SceneObject.Layer = Physics.Layers.NumberOf("Ghost");

        MoveVisitor(Vector3.Zero);

        Assert.Empty(_atZone.Events);
    }

    [Fact]
    public void A_pick_up_that_switches_itself_off_is_taken_by_one_of_two_who_arrive_together()
    {
        _atZone.Entered = () => _zone.Enabled = false;
        // This box appears inside the zone without a step of its own, so both arrivals fall into
        // the same step and the zone is already off when the second would be told.
        Box(Vector3.Zero, Vector3.One);

        MoveVisitor(Vector3.Zero);

        Assert.Single(_atZone.Events);
    }

    [Fact]
    public void A_failing_handler_does_not_keep_the_other_side_from_hearing()
    {
        _world.ExpectError("broken");
        _atVisitor.Entered = () => throw new InvalidOperationException("broken");

        MoveVisitor(Vector3.Zero);

        Assert.Single(_atZone.Events);
    }

    private void MoveVisitor(Vector3 position)
    {
        // The visitor sits at Away relative to its parent, so the parent takes the difference: for
        // Vector3.Zero it goes to (-20, 0, 0).
        _visitor.Transform.Parent!.Position = position - Away;
        _world.Step(2);
    }

    private sealed class Witness : Component
    {
        public List<(string, Collider)> Events { get; } = [];

        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Recorded before the callback, so the event counts even when Entered throws.
            Events.Add(("enter", other));
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => Events.Add(("exit", other));
    }
}
