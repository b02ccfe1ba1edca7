namespace Orlusk.Tech;

/// <summary>Measures on the ground plane, where height does not count.</summary>
public static class Vector3Utils
{
    public static float DotXZ(Vector3 a, Vector3 b) => a.X * b.X + a.Z * b.Z;

    public static float SqrDistanceXZ(Vector3 a, Vector3 b) => DotXZ(a - b, a - b);

    public static float DistanceXZ(Vector3 a, Vector3 b) => MathF.Sqrt(SqrDistanceXZ(a, b));

    /// <summary>The turn about <paramref name="axis"/> from one direction to the other, in 0..360 degrees.</summary>
    public static float Angle360(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Vectors.SignedAngle(from, to, axis);
        return angle < 0f ? (angle + 360f) % 360f : angle;
    }
}
