namespace Haulworks.Engine;

/// <summary>One live particle, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    public float Lifetime;
}
