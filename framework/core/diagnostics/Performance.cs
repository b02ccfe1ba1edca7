/*
 * Stores a start time under a key, then removes it at the end and logs the elapsed time, so a key
 * can be used again afterwards.
 */
using System.Diagnostics;

namespace Pryndle;

/// <summary>Times a stretch of code. Calls are compiled only into builds that define CORE_DIAGNOSTICS.</summary>
public static class Performance
{
    private const float FrameSeconds = 1f / 60f;

    private static readonly WorldLocal<Dictionary<string, DateTime>> RegisteredExecutions = new(() => []);

    [Conditional("CORE_DIAGNOSTICS")]
    public static void StartExecution(string key)
    {
        // A second start under a running key keeps the first start time.
        if (!RegisteredExecutions.Value.TryAdd(key, Clock.UtcNow))
            Log.InfoFormat("The key {0} already is measured. ignoring", key);
    }

    [Conditional("CORE_DIAGNOSTICS")]
    public static void EndExecution(string key)
    {
        if (!RegisteredExecutions.Value.Remove(key, out var start))
        {
            Log.InfoFormat("The key {0} already not being currently measured. ignoring", key);
            return;
        }

        // Wall-clock difference, also given in frames: 0.05 seconds divided by 1/60 is about 3
        // frames.
        var seconds = (Clock.UtcNow - start).TotalSeconds;
        Log.InfoFormat(
            "Execution of {0} ended. Measured time: {1}. Approx: {2} 60FPS frames", key, seconds, seconds / FrameSeconds);
    }
}
