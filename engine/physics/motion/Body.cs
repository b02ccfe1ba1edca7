namespace Haulworks.Engine;

/// <summary>
/// Something tossed: it falls, spins, bounces and comes to lie flat. It collides as the ball that fits inside the colliders
/// at and below its object, and only with scenery: bodies pass through one another and through characters.
/// </summary>
public sealed class Body : Component
{
    private const int MaxBounces = 3;

    /// <summary>The share of its speed into a surface that a body gets back.</summary>
    private const float Bounciness = 0.3f;

    /// <summary>The ball of a body without colliders, which sits on the object's origin.</summary>
    private const float BareRadius = 0.1f;

    /// <summary>Softer landings than this, in units a second, do not bounce.</summary>
    private const float SlowestBounce = 1f;

    /// <summary>Radians a second of tumble for each unit a second of speed along the surface bounced off.</summary>
    private const float TumblePerSpeed = 2f;

    /// <summary>The rate, per second, at which a body on the ground loses its spin and its tilt.</summary>
    private const float SettlingRate = 15f;

    /// <summary>The least upward part of a normal that counts as ground.</summary>
    private const float GroundNormal = 0.7f;

    private readonly List<Collider> _colliders = [];
    private Vector3 _acceleration;
    private Vector3 _localCenter;
    private float? _radius;
    private int _layer;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of spin in world space, as long as the radians turned in a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    [field: Authored] public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is left where it is.</summary>
    [field: Authored] public bool IsKinematic { get; set; }

    [field: Authored] public float Friction { get; set; } = 0.6f;

    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Accelerates the body during the next physics step.</summary>
    public void AddAcceleration(Vector3 acceleration) => _acceleration += acceleration;

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable()
    {
        PhysicsSystem.Current.Remove(this);
        foreach (var collider in _colliders)
            collider.Carrier = null;
        _colliders.Clear();
        _radius = null;
        Velocity = AngularVelocity = _acceleration = Vector3.Zero;
    }

    internal void Simulate(PhysicsSystem system, float seconds)
    {
        var acceleration = UseGravity ? _acceleration + Physics.Gravity : _acceleration;
        _acceleration = Vector3.Zero;
        if (IsKinematic)
            return;

        // Measured at the first step, since a model is often hung under its body just after that was switched on.
        _radius ??= TakeUpColliders();
        Velocity += acceleration * seconds;

        var rotation = Transform.Rotation;
        var ball = Solid.Ball(Transform.Position + rotation.Rotate(_localCenter), _radius.Value);
        var isOnGround = Travel(ref ball, system, seconds);
        rotation = isOnGround ? Settle(rotation, seconds) : rotation;
        rotation = Spin(rotation, seconds);

        Transform.SetPose(ball.Center - rotation.Rotate(_localCenter), rotation);
    }

    /// <summary>Claims the colliders that fly with this body and returns the radius of the ball that stands for them.</summary>
    private float TakeUpColliders()
    {
        _layer = SceneObject.Layer;
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var extent = Envelope.Empty;
        ReadOnlySpan<Vector3> axes = [Transform.Right, Transform.Up, Transform.Forward];
        FindAllInChildren(_colliders);
        _colliders.RemoveAll(static collider => collider.IsTrigger || !collider.IsLive);
        foreach (var collider in _colliders)
        {
            collider.Carrier = this;
            var solid = collider.CurrentSolid;
            foreach (var axis in axes)
            {
                extent = extent.Including(toLocal.Rotate(solid.Support(axis) + axis * solid.Radius - Transform.Position));
                extent = extent.Including(toLocal.Rotate(solid.Support(-axis) - axis * solid.Radius - Transform.Position));
            }
        }

        if (_colliders.Count == 0)
            extent = Solid.Ball(Vector3.UnitY * BareRadius, BareRadius).Measure();

        // The ball rests on the bottom of the shape, so that a tall one does not sink in when it lies upright.
        var radius = MathF.Min(extent.Size.X, MathF.Min(extent.Size.Y, extent.Size.Z)) * 0.5f;
        _localCenter = extent.Center with { Y = extent.Min.Y + radius };
        return radius;
    }

    /// <summary>Moves the ball for one step and returns whether it is sliding or lying on the ground.</summary>
    private bool Travel(ref Solid ball, PhysicsSystem system, float seconds)
    {
        var region = ball.Measure().Grown(Velocity.Length() * seconds);
        var nearby = system.Near(region, system.Layers.PartnersOf(_layer), PhysicsSystem.Kinds.Blockers);
        PushOut(ref ball, nearby);

        var isOnGround = false;
        for (var bounce = 0; bounce < MaxBounces && Velocity.Length() is > 0f and var speed; bounce++)
        {
            var direction = Velocity / speed;
            var free = FreeDistance(ball, direction, speed * seconds, nearby, out var normal);
            ball.Center += direction * free;
            if (normal == Vector3.Zero)
                break;

            seconds -= free / speed;
            isOnGround |= !Rebound(normal) && normal.Y > GroundNormal;
        }

        return isOnGround;
    }

    private static void PushOut(ref Solid ball, ReadOnlySpan<Collider> nearby)
    {
        foreach (var collider in nearby)
        {
            if (IsScenery(collider) && Proximity.WayOut(ball, collider.Solid) is { Gap: < 0f } overlap)
                ball.Center -= overlap.Normal * overlap.Gap;
        }
    }

    /// <summary>How far the ball gets. The normal is that of the surface in its way, or zero.</summary>
    private static float FreeDistance(
        in Solid ball, Vector3 direction, float distance, ReadOnlySpan<Collider> nearby, out Vector3 normal)
    {
        normal = Vector3.Zero;
        foreach (var collider in nearby)
        {
            if (IsScenery(collider) && Proximity.Sweep(ball, direction, distance, collider.Solid, out var contact))
                (distance, normal) = (contact.Gap, contact.Normal);
        }

        return distance;
    }

    private static bool IsScenery(Collider collider) => collider.Carrier is null && collider is not CharacterMotor;

    /// <summary>Takes the blow of a surface and returns whether it was hard enough to bounce.</summary>
    private bool Rebound(Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        var glide = Velocity + normal * impact;
        var glideSpeed = glide.Length();
        var braking = Friction * impact;
        glide = glideSpeed > braking ? glide * (1f - braking / glideSpeed) : Vector3.Zero;

        var bounces = impact * Bounciness > SlowestBounce;
        Velocity = bounces ? glide + normal * (impact * Bounciness) : glide;
        if (bounces)
            AngularVelocity += Vector3.Cross(normal, glide) * TumblePerSpeed;
        return bounces;
    }

    private Quaternion Settle(Quaternion rotation, float seconds)
    {
        var share = MathF.Min(1f, SettlingRate * seconds);
        AngularVelocity *= 1f - share;

        // What is left of a rotation without its parts about x and z is the nearest upright pose.
        var upright = new Quaternion(0f, rotation.Y, 0f, rotation.W);
        upright = upright.LengthSquared() > 0f ? Quaternion.Normalize(upright) : Quaternion.Identity;
        return Quaternion.Lerp(rotation, upright, share);
    }

    private Quaternion Spin(Quaternion rotation, float seconds) =>
        Quaternion.Normalize(rotation + new Quaternion(AngularVelocity * (seconds * 0.5f), 0f) * rotation);
}
