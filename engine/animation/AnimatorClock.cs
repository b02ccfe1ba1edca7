namespace Haulworks.Engine;

/// <summary>The time that an animator runs on.</summary>
public enum AnimatorClock
{
    Game,
    PhysicsStep,
    Unscaled,
}
