namespace Haulworks.Engine;

/// <summary>
/// Critically damped following: one frame of a spring that reaches its target as fast as it can without passing it.
/// </summary>
public static class Smoothing
{
    private const float ShortestTime = 0.0001f;

    /// <summary>The caller keeps <paramref name="velocity"/> from frame to frame.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime)
    {
        var (stiffness, decay) = SpringFor(smoothTime);
        var change = current - target;
        var push = (velocity + stiffness * change) * Clock.DeltaTime;
        var result = target + (change + push) * decay;

        var hasPassed = (target > current) == (result > target);
        velocity = hasPassed ? 0f : (velocity - stiffness * push) * decay;
        return hasPassed ? target : result;
    }

    /// <inheritdoc cref="Damp(float, float, ref float, float)"/>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var (stiffness, decay) = SpringFor(smoothTime);
        var change = current - target;
        var push = (velocity + stiffness * change) * Clock.DeltaTime;
        var result = target + (change + push) * decay;

        var hasPassed = Vector3.Dot(target - current, result - target) > 0f;
        velocity = hasPassed ? Vector3.Zero : (velocity - stiffness * push) * decay;
        return hasPassed ? target : result;
    }

    private static (float Stiffness, float Decay) SpringFor(float smoothTime)
    {
        var stiffness = 2f / MathF.Max(ShortestTime, smoothTime);
        var x = stiffness * Clock.DeltaTime;

        // A close and cheap stand-in for e to the power of -x.
        return (stiffness, 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x));
    }
}
