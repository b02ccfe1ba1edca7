namespace Orlusk.Tech;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    [Authored] public Vector3 RotationSpeed;

    protected override void OnFrame() => Transform.Rotate(RotationSpeed * Clock.DeltaTime);
}
