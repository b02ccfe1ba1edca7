namespace Haulworks.Game;

/// <summary>How items and boosts are thrown: a body on a child object carries the model until it lands.</summary>
internal static class Toss
{
    private const float MinSpread = 0.8f;
    private const float GravityTolerance = 0.001f;

    /// <summary>A level direction of length 1.</summary>
    public static Vector3 RandomHeading() => Rotation.Yaw(Rng.Range(0f, 360f)).Rotate(Direction.Forward);

    /// <summary>A velocity that goes up at the given speed, and nearly as fast in a random direction.</summary>
    public static Vector3 Outward(float speed) => (RandomHeading() * Rng.Range(MinSpread, 1f) + Direction.Up) * speed;

    public static void AddExtraGravity(this Body body, float multiplier)
    {
        if (!body.IsKinematic && body.UseGravity && MathF.Abs(multiplier - 1f) >= GravityTolerance)
            body.AddAcceleration(Physics.Gravity * multiplier);
    }

    /// <summary>Moves the root to where the body has flown, and the body back onto its root.</summary>
    public static void PullRootAlong(this Body body, Transform root)
    {
        root.SetPose(body.Transform.Position, body.Transform.Rotation);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
    }
}
