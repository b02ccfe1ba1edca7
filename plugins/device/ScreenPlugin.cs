namespace Haulworks.Plugins;

/// <summary>The window manager and its one display, which is a phone's in inches, whatever the window's pixels.</summary>
internal sealed class ScreenPlugin
{
    private const float DiagonalInches = 6.4f;

    public ScreenPlugin GetDefaultDisplay() => this;

    public void GetMetrics(Metrics metrics) => metrics.Xdpi = metrics.Ydpi = Display.Size.Length() / DiagonalInches;

    internal sealed class Metrics
    {
        public float Xdpi { get; set; }

        public float Ydpi { get; set; }
    }
}
