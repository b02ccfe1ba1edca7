namespace Haulworks.Engine;

/// <summary>A shape that blocks movement or, as a trigger, reports what enters and leaves it.</summary>
public abstract class Collider : Component
{
    [Authored] private Vector3 _center;
    [Authored] private bool _isTrigger;

    private PhysicsSystem? _system;
    private Solid _solid;

    private protected Collider()
    {
    }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;

            _system?.Remove(this);
            _isTrigger = value;
            _system?.Add(this);
        }
    }

    /// <summary>The box around the shape in world space. It can be read while the collider is off, too.</summary>
    public Bounds Bounds
    {
        get
        {
            var envelope = CurrentSolid.Measure();
            return new Bounds(envelope.Center, envelope.Size);
        }
    }

    /// <summary>The shape as the index last saw it; up to date after <see cref="PhysicsSystem.CatchUp"/>.</summary>
    internal ref readonly Solid Solid => ref _solid;

    /// <summary>The shape as it stands now, whether or not the collider is in the index.</summary>
    internal Solid CurrentSolid => _system is null || IsOutOfDate ? BuildSolid() : _solid;

    internal Envelope Envelope { get; private set; }

    internal ColliderGrid.Patch Patch { get; set; }

    internal long LastSearch { get; set; }

    internal bool IsLive => _system is not null;

    internal bool IsOutOfDate { get; set; }

    internal bool AwaitsTriggerCheck { get; set; }

    /// <summary>The colliders with which this one has had an enter and no exit yet; null until the first.</summary>
    internal List<Collider>? Touching { get; set; }

    /// <summary>The body that is carrying this collider through the air, if any.</summary>
    internal Body? Carrier { get; set; }

    /// <summary>The point of the shape nearest to a point, which is that very point when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var separation = Proximity.Between(Solid.Ball(point, 0f), CurrentSolid);
        return separation.Gap <= Proximity.TouchingGap ? point : separation.Point;
    }

    internal void UpdateSolid()
    {
        _solid = BuildSolid();
        Envelope = _solid.Measure();
        IsOutOfDate = false;
    }

    private protected abstract Solid BuildSolid();

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _system?.NoteChange(this);
    }

    protected override void OnEnable()
    {
        _system = PhysicsSystem.Current;
        _system.Add(this);
    }

    protected override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
    }

    protected override void OnMoved() => _system?.NoteChange(this);

    protected override void OnLayerChanged() => _system?.NoteChange(this);
}
