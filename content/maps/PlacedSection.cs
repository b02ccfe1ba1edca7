namespace Haulworks.Content;

/// <summary>A thing that stands somewhere on a map.</summary>
public abstract class PlacedSection : Section
{
    /// <summary>What other sections call it; needed only when one does.</summary>
    public string? Name { get; init; }

    /// <summary>[x, z] on the ground.</summary>
    public required Vector2 At { get; init; }

    /// <summary>Degrees clockwise as seen from above. At 0 its front faces the camera, toward -z.</summary>
    public float Yaw { get; init; }

    public Vector3 Position => At.ToVector3XZ(0f);
}
