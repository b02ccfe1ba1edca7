namespace Haulworks.Engine;

/// <summary>The window, in pixels, with the origin at its lower left corner.</summary>
public static class Display
{
    private static readonly WorldLocal<State> Current = new(() => new State { Size = World.Current.Options.WindowSize });

    public static int Width => Current.Value.Size.Width;

    public static int Height => Current.Value.Size.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// The part of the window that no notch or rounded corner hides: all of it, unless the host says otherwise.
    /// </summary>
    public static Rect SafeArea
    {
        get => Current.Value.SafeArea ?? new Rect(Vector2.Zero, Size);
        set => Current.Value.SafeArea = value;
    }

    /// <summary>The phone screen that the game derives its render sizes from: the monitor's height at 9:16.</summary>
    public static (int Width, int Height) ScreenSize =>
        (World.Current.Options.MonitorHeight * 9 / 16, World.Current.Options.MonitorHeight);

    /// <summary>The resolution that the game last asked for, if it has.</summary>
    public static (int Width, int Height)? Resolution => Current.Value.Resolution;

    /// <summary>The height at which the 3D view is rendered.</summary>
    public static int RenderHeight => Math.Min(Height, Resolution?.Height ?? Height);

    /// <summary>Caps the height at which the 3D view is rendered. The window and the UI stay as they are.</summary>
    public static void SetResolution(int width, int height) => Current.Value.Resolution = (width, Math.Max(height, 1));

    /// <summary>For the host: the window has this size now.</summary>
    public static void Resize(int width, int height) => Current.Value.Size = (Math.Max(width, 1), Math.Max(height, 1));

    private sealed class State
    {
        public (int Width, int Height) Size;
        public (int Width, int Height)? Resolution;
        public Rect? SafeArea;
    }
}
