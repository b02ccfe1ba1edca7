using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>The real time that one frame took, and the memory that it allocated on the main thread.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    /// <summary>Runs a frame and measures it.</summary>
    public static FrameCost Of(World world, float seconds, ReadOnlySpan<InputEvent> input)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.Step(seconds, input);
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
