/*
 * Names the unit vectors of a world where +y is up, +z is forward and +x is right.
 */
namespace Haulworks.Engine;

/// <summary>The world's axes by name.</summary>
public static class Direction
{
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Left => -Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Back => -Vector3.UnitZ;
}
