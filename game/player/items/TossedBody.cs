namespace Haulworks.Game;

/// <summary>What items and boosts share of being thrown: a body on a child object carries the model until it lands.</summary>
internal static class TossedBody
{
    private const float GravityTolerance = 0.001f;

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
