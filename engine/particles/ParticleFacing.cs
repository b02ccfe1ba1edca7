namespace Haulworks.Engine;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Tumbling about an axis of its own: for solid things.</summary>
    Tumbling,

    /// <summary>Towards the camera, spinning about the line of sight.</summary>
    Camera,

    /// <summary>Towards the camera and drawn out along its flight, like a spark.</summary>
    Streak,

    /// <summary>Lying flat, like a ripple.</summary>
    Ground,
}
