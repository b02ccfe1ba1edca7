namespace Haulworks.Engine;

/// <summary>The running world's clocks. Game time follows <see cref="TimeScale"/>; unscaled time does not.</summary>
public static class Clock
{
    /// <summary>Seconds of game time per physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The most that one frame counts for, in seconds.</summary>
    public const float LongestFrame = 1f / 3f;

    /// <summary>Frames begun so far: 1 in the first frame.</summary>
    public static int FrameCount => World.Current.Clocks.FrameCount;

    /// <summary>Seconds of game time since the first frame.</summary>
    public static float Time => (float)World.Current.Clocks.Time;

    public static float UnscaledTime => (float)World.Current.Clocks.UnscaledTime;

    /// <summary>This frame's length in game time, or the step's length inside a physics step.</summary>
    public static float DeltaTime => World.Current.Clocks.DeltaTime;

    public static float UnscaledDeltaTime => World.Current.Clocks.UnscaledDeltaTime;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float TimeScale
    {
        get => World.Current.Clocks.TimeScale;
        set => World.Current.Clocks.TimeScale = Math.Max(value, 0f);
    }

    public static DateTime UtcNow => World.Current.Clocks.UtcNow;
}
