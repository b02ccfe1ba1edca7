using System.Diagnostics;

namespace Haulworks.Desktop;

/// <summary>Measures frames, and holds them to the display's rate and the game's ceiling, whichever is lower.</summary>
internal sealed class FramePacer
{
    // Vertical sync paces better than sleeping can; above the display's rate, sleeping only guards against a driver ignoring it.
    private const double SyncHeadroom = 1.25;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>The seconds since the previous call.</summary>
    public float BeginFrame()
    {
        var now = _clock.Elapsed;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }

    public void WaitForNextFrame(double displayRate, bool hasVerticalSync, int ceiling)
    {
        var isCapped = ceiling > 0 && ceiling < displayRate - 1;
        _nextFrame += TimeSpan.FromSeconds(1 / (isCapped ? ceiling : hasVerticalSync ? displayRate * SyncHeadroom : displayRate));

        var wait = _nextFrame - _clock.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else
            _nextFrame -= wait;
    }
}
