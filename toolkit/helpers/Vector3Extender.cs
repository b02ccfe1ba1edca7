namespace Orlusk.Tech;

/// <summary>Flattens a vector onto the ground plane, or changes one of its components.</summary>
public static class Vector3Extender
{
    public static Vector2 ToVector2XZ(this Vector3 v3) => new(v3.X, v3.Z);

    public static Vector3 X(this Vector3 v, float x) => v with { X = x };

    public static Vector3 Y(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 Z(this Vector3 v, float z) => v with { Z = z };
}
