namespace Haulworks.Engine;

/// <summary>Cuts its shape out of every walk map for as long as it is enabled, wherever it is moved, without a rebuild.</summary>
public sealed class WalkObstacle : Component
{
    [Authored] private WalkObstacleShape _shape;
    [Authored] private Vector3 _center;
    [Authored] private Vector3 _size = Vector3.One;
    [Authored] private float _radius = 0.5f;
    [Authored] private float _height = 2f;

    public WalkObstacleShape Shape
    {
        get => _shape;
        set => Change(ref _shape, value);
    }

    public Vector3 Center
    {
        get => _center;
        set => Change(ref _center, value);
    }

    /// <summary>The size of a box.</summary>
    public Vector3 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>The radius of a capsule.</summary>
    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    /// <summary>The height of a capsule.</summary>
    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    internal bool IsCarving { get; private set; }

    /// <summary>The shape as the maps last saw it.</summary>
    internal Solid Cut { get; private set; }

    internal void UpdateCut() =>
        Cut = _shape == WalkObstacleShape.Box
            ? Solid.BoxOn(Transform, _center, _size)
            : Solid.CapsuleOn(Transform, _center, _radius, _height, Transform.Rotation);

    protected override void OnEnable() => SetCarving(true);

    protected override void OnDisable() => SetCarving(false);

    protected override void OnMoved() => NoteChange();

    private void SetCarving(bool isCarving)
    {
        IsCarving = isCarving;
        WalkSystem.Current.NoteChange(this);
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        NoteChange();
    }

    private void NoteChange()
    {
        if (IsCarving)
            WalkSystem.Current.NoteChange(this);
    }
}
