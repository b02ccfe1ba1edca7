namespace Haulworks.Engine;

/// <summary>
/// An object's place in space: y is up, +z forward and +x right. World values are worked out when they are read.
/// </summary>
public sealed partial class Transform : SceneMember
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;
    private bool _isStale = true;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
        Transform = this;
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Engine.Rotation.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Engine.Rotation.Euler(value);
    }

    /// <summary>The product of all scales down to here: exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Direction.Forward);
        set => Rotation = Engine.Rotation.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Direction.Right);

    public Vector3 Up => Rotation.Rotate(Direction.Up);

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose has: a cheap way to notice movement.</summary>
    public int Version
    {
        get
        {
            Settle();
            return _version;
        }
    }

    /// <summary>Whether a component of this object wants to hear of movement.</summary>
    internal bool IsWatched { get; set; }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes, normalising so that rounding never bends the turn into a scale.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Engine.Rotation.Euler(eulerDegrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    public override void DestroyNow() => SceneObject.DestroyNow();

    // Things are often popped in from a scale of 0, which must not turn their children's places into NaN.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0f ? 0f : value.X / scale.X,
        scale.Y == 0f ? 0f : value.Y / scale.Y,
        scale.Z == 0f ? 0f : value.Z / scale.Z);

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildSpan)
            child.Invalidate();

        if (IsWatched)
            SceneObject.Notify(Hook.Moved);
    }

    private void Settle()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _version++;
        _isStale = false;
    }
}
