namespace Haulworks.Engine;

/// <summary>A sphere. It stays round on a stretched object, growing with the longest axis.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override Solid BuildSolid() => Solid.BallOn(Transform, Center, _radius);
}
