namespace Orlusk.Tech;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    [Authored] public Vector3 RotationSpeed;

    // Without normalising, rounding would slowly bend the rotation into a scale.
    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotation.Euler(RotationSpeed * Clock.DeltaTime));
}
