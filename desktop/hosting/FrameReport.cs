using System.Diagnostics;

namespace Haulworks.Desktop;

/// <summary>What a run of a fixed number of frames cost, as lines that a script can read.</summary>
internal sealed class FrameReport
{
    private readonly List<double> _renderMilliseconds = [];
    private TimeSpan _firstFrame;
    private int _drawCalls;
    private int _triangles;
    private int _presses;

    public int Frames => _renderMilliseconds.Count;

    /// <summary>Counts the pointers that went down, by which a script can tell that its clicks arrive.</summary>
    public void CountPresses(ReadOnlySpan<InputEvent> input)
    {
        foreach (var happening in input)
            _presses += happening.Kind == InputKind.PointerDown ? 1 : 0;
    }

    public void Add(TimeSpan renderTime, RenderStatistics statistics)
    {
        if (Frames == 0)
        {
            using var process = Process.GetCurrentProcess();
            _firstFrame = DateTime.Now - process.StartTime;
        }

        _renderMilliseconds.Add(renderTime.TotalMilliseconds);
        (_drawCalls, _triangles) = (statistics.DrawCalls, statistics.Triangles);
    }

    public void Print(TextWriter output) => output.WriteLine(FormattableString.Invariant($"""
        first_frame_ms: {_firstFrame.TotalMilliseconds:0}
        render_ms_median: {_renderMilliseconds.Order().ElementAtOrDefault(Frames / 2):0.0}
        draw_calls: {_drawCalls}
        triangles: {_triangles}
        presses: {_presses}
        """));
}
