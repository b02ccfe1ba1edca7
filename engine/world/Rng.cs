namespace Haulworks.Engine;

/// <summary>The world's seeded random generator.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var radius = MathF.Sqrt(1f - height * height);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Quaternion Rotation => Engine.Rotation.AngleAxis(Range(0f, 360f), OnUnitSphere);

    /// <summary>Between the two values, both included.</summary>
    public static float Range(float min, float max) => MathKit.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;
}
