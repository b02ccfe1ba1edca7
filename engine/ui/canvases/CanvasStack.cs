namespace Haulworks.Engine;

/// <summary>Knows the enabled canvases and the order in which they lie on top of one another.</summary>
public sealed class CanvasStack : WorldSystem
{
    private static readonly Comparison<Entry> BottomFirst = (a, b) => a.Key.CompareTo(b.Key);

    private readonly List<Canvas> _enabled = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Canvas> _sorted = [];

    /// <summary>The canvases that have batches of their own, bottom first. The list is reused by the next call.</summary>
    public List<Canvas> Sort(bool includeInvisible = false)
    {
        _entries.Clear();
        foreach (var canvas in _enabled)
        {
            if (canvas.IsSorted && (includeInvisible || canvas.Opacity > 0f))
                _entries.Add(new Entry(canvas));
        }

        _entries.Sort(BottomFirst);
        _sorted.Clear();
        foreach (var entry in _entries)
            _sorted.Add(entry.Canvas);

        return _sorted;
    }

    internal void Add(Canvas canvas)
    {
        // From the first canvas on there are taps to route and a window size to follow.
        World.Current.Get<PointerRouter>();
        World.Current.Get<UILayout>();
        _enabled.Add(canvas);
    }

    internal void Remove(Canvas canvas) => _enabled.Remove(canvas);

    internal void FitToScreen()
    {
        foreach (var canvas in _enabled)
            canvas.FitToScreen();
    }

    private readonly struct Entry(Canvas canvas)
    {
        public Canvas Canvas => canvas;

        public (int Mode, int Layer, int Order, float Nearness, int Age) Key { get; } =
            ((int)canvas.Root.Mode, canvas.SortingLayer, canvas.SortingOrder, Nearness(canvas), canvas.InstanceId);

        private static float Nearness(Canvas canvas) => canvas.IsInWorld && canvas.Viewer is { } viewer
            ? -Vector3.DistanceSquared(viewer.Transform.Position, canvas.Transform.Position)
            : 0f;
    }
}
