using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Keeps a world's live colliders indexed and runs its physics steps. Only what has moved is looked at again, so a
/// collider at rest costs nothing.
/// </summary>
internal sealed partial class PhysicsSystem : WorldSystem
{
    private readonly ColliderGrid _blockers = new();
    private readonly ColliderGrid _triggers = new();
    private readonly List<Collider> _outOfDate = [];
    private readonly List<Collider> _found = [];
    private readonly List<Body> _bodies = [];

    [Flags]
    internal enum Kinds
    {
        Blockers = 1,
        Triggers = 2,
        All = Blockers | Triggers,
    }

    public static PhysicsSystem Current => World.Current.Get<PhysicsSystem>();

    public Layers Layers { get; set; } = Layers.Plain;

    public void Add(Collider collider)
    {
        collider.UpdateSolid();
        GridOf(collider).Add(collider);
        QueueTriggerCheck(collider);
    }

    public void Remove(Collider collider)
    {
        GridOf(collider).Remove(collider);
        ForgetTouches(collider);
    }

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void NoteChange(Collider collider)
    {
        if (collider.IsOutOfDate)
            return;

        collider.IsOutOfDate = true;
        _outOfDate.Add(collider);
    }

    /// <summary>Brings the index up to date with every move and change of shape so far.</summary>
    public void CatchUp()
    {
        foreach (var collider in _outOfDate)
        {
            if (!collider.IsLive || !collider.IsOutOfDate)
                continue;

            collider.UpdateSolid();
            GridOf(collider).Update(collider);
            QueueTriggerCheck(collider);
        }

        _outOfDate.Clear();
    }

    /// <summary>The colliders that may overlap a region. The result is good until the next search.</summary>
    public ReadOnlySpan<Collider> Near(in Envelope region, int layerMask, Kinds kinds)
    {
        CatchUp();
        _found.Clear();
        if ((kinds & Kinds.Blockers) != 0)
            _blockers.Collect(region, layerMask, _found);
        if ((kinds & Kinds.Triggers) != 0)
            _triggers.Collect(region, layerMask, _found);
        return CollectionsMarshal.AsSpan(_found);
    }

    public override void OnPhysicsStep(float seconds)
    {
        for (var i = 0; i < _bodies.Count; i++)
            _bodies[i].Simulate(this, seconds);

        CatchUp();
        FindTouches();
        ReportTouches();
    }

    private ColliderGrid GridOf(Collider collider) => collider.IsTrigger ? _triggers : _blockers;
}
