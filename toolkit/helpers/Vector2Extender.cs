namespace Orlusk.Tech;

/// <summary>Pairs as points of the ground plane and as ranges.</summary>
public static class Vector2Extender
{
    /// <summary>A point of the ground plane, lifted to that height.</summary>
    public static Vector3 ToVector3XZ(this Vector2 v2, float y = 0f) => new(v2.X, y, v2.Y);

    public static Vector2 X(this Vector2 v, float x) => v with { X = x };

    public static Vector2 Y(this Vector2 v, float y) => v with { Y = y };

    /// <summary>A random value between the two components, both included.</summary>
    public static float GetRandom(this Vector2 v) => Rng.Range(v.X, v.Y);
}
