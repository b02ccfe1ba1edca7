namespace Haulworks.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    [Authored] private float _radius = 0.5f;
    [Authored] private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    private protected virtual Quaternion Attitude => Transform.Rotation;

    private protected override Solid BuildSolid() => Solid.CapsuleOn(Transform, Center, _radius, _height, Attitude);
}
