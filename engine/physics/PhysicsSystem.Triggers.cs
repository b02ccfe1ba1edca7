/*
 * Turns overlaps between triggers and other colliders into enter and exit calls during a physics
 * step. Colliders that were added or changed wait in a queue; FindTouches compares what each
 * overlaps now with its Touching list and records the differences, which ReportTouches then sends.
 * Touching is kept on both sides: if A lists B, B lists A.
 */
namespace Haulworks.Engine;

internal sealed partial class PhysicsSystem
{
    private readonly List<Collider> _awaitingCheck = [];
    private readonly List<Collider> _overlapping = [];
    private readonly List<(Collider First, Collider Second)> _enters = [];
    private readonly List<(Collider First, Collider Second)> _exits = [];

    private void QueueTriggerCheck(Collider collider)
    {
        // The flag keeps a collider in the queue only once, even if it is switched off and on
        // again before the check.
        if (collider.AwaitsTriggerCheck)
            return;

        collider.AwaitsTriggerCheck = true;
        _awaitingCheck.Add(collider);
    }

    /// <summary>Ends a collider's touches without an exit, so that switching it on again enters anew.</summary>
    private static void ForgetTouches(Collider collider)
    {
        if (collider.Touching is null)
            return;

        foreach (var other in collider.Touching)
            other.Touching!.Remove(collider);
        collider.Touching.Clear();
    }

    private void FindTouches()
    {
        // Near calls CatchUp, which could add to this list and break the loop. OnPhysicsStep
        // catches up just before, so nothing is left to queue here.
        foreach (var collider in _awaitingCheck)
        {
            collider.AwaitsTriggerCheck = false;
            if (!collider.IsLive)
                continue;

            FindOverlapping(collider);
            EndLostTouches(collider);
            BeginNewTouches(collider);
        }

        _awaitingCheck.Clear();
    }

    private void FindOverlapping(Collider collider)
    {
        _overlapping.Clear();
        // Two blockers never make a touch: a blocker looks only for triggers, a trigger for both
        // kinds.
        var kinds = collider.IsTrigger ? Kinds.All : Kinds.Triggers;
        foreach (var other in Near(collider.Envelope, Layers.PartnersOf(collider.SceneObject.Layer), kinds))
        {
            if (other.SceneObject != collider.SceneObject && AreTouching(collider, other))
                _overlapping.Add(other);
        }
    }

    /// <summary>Always tests a pair in the same order, lest rounding let the two sides disagree about a graze.</summary>
    private static bool AreTouching(Collider first, Collider second) =>
        first.SceneObject.InstanceId < second.SceneObject.InstanceId
            ? Proximity.Overlap(first.Solid, second.Solid)
            : Proximity.Overlap(second.Solid, first.Solid);

    private void EndLostTouches(Collider collider)
    {
        if (collider.Touching is not { } touching)
            return;

        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            if (_overlapping.Contains(other))
                continue;

            touching.RemoveAt(i);
            // With both sides updated, the partner's own check in the same step records no second
            // exit.
            other.Touching!.Remove(collider);
            _exits.Add((collider, other));
        }
    }

    private void BeginNewTouches(Collider collider)
    {
        foreach (var other in _overlapping)
        {
            if ((collider.Touching ??= []).Contains(other))
                continue;

            collider.Touching.Add(other);
            (other.Touching ??= []).Add(collider);
            _enters.Add((collider, other));
        }
    }

    /// <summary>Exits go first: whoever crosses from one zone into the next has left before arriving.</summary>
    private void ReportTouches()
    {
        // Handlers that switch colliders on or off change the queue and the Touching lists, not
        // the two lists walked here.
        foreach (var (first, second) in _exits)
        {
            Component.SendTriggerExit(first, second);
            Component.SendTriggerExit(second, first);
        }

        foreach (var (first, second) in _enters)
        {
            // An earlier handler may have switched either side off.
            if (!first.Touching!.Contains(second))
                continue;

            Component.SendTriggerEnter(first, second);
            Component.SendTriggerEnter(second, first);
        }

        _exits.Clear();
        _enters.Clear();
    }
}
