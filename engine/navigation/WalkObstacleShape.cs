namespace Haulworks.Engine;

/// <summary>The forms that a <see cref="WalkObstacle"/> can take.</summary>
public enum WalkObstacleShape
{
    Box,
    Capsule,
}
