namespace Haulworks.Engine;

/// <summary>One thing that a clip can do to a piece, counted from the piece's rest pose.</summary>
public enum Channel
{
    /// <summary>A shift along the parent's x axis.</summary>
    X,
    Y,
    Z,

    /// <summary>Degrees about the piece's own x axis.</summary>
    Pitch,

    /// <summary>Degrees about the piece's own y axis.</summary>
    Yaw,

    /// <summary>Degrees about the piece's own z axis.</summary>
    Roll,

    /// <summary>Growth along x as a share of the rest size: 0 leaves it, 0.2 adds a fifth, -1 shrinks it away.</summary>
    GrowX,
    GrowY,
    GrowZ,

    /// <summary>Growth along all three axes.</summary>
    Grow,
}
