namespace Haulworks.Engine;

/// <summary>Where in the frame a routine resumes.</summary>
public enum Segment
{
    /// <summary>After the frame hooks.</summary>
    Frame,

    LateFrame,

    PhysicsStep,

    /// <summary>As <see cref="Frame"/>, but its waits in seconds ignore the time scale.</summary>
    RealTime,
}
