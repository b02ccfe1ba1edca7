using Haulworks.Desktop;
using SDL;
using Silk.NET.OpenGL;

namespace Haulworks.Tests;

/// <summary>A square window with no screen under it, a world, and the renderer between them, for looking at pixels.</summary>
internal sealed class OffscreenPicture : IDisposable
{
    private readonly FrameRenderer _renderer;

    public OffscreenPicture(int side)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Side = side;
        Window = new GameWindow((side, side));
        World = new TestWorld();
        _renderer = new FrameRenderer(new GraphicsDevice(Window.Gl));
        Display.Resize(side, side);
    }

    public int Side { get; }

    public GameWindow Window { get; }

    public TestWorld World { get; }

    /// <summary>Draws a frame, and keeps it under that name in the gallery beside the tests for a person to look at.</summary>
    public void Draw(string name)
    {
        _renderer.Draw(Side, Side);
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "gallery")).FullName;
        using var picture = new Screenshot(Path.Combine(folder, name + ".png"));
        picture.Save(Window.Gl, Side, Side);
    }

    /// <summary>The colour drawn at a point of the window, each channel rounded to 0 or 1 unless asked otherwise.</summary>
    public Color PixelAt(Vector2 point, bool rounded = true)
    {
        Span<byte> pixel = stackalloc byte[4];
        Window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Window.Gl.ReadPixels((int)point.X, (int)point.Y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        var color = new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        return rounded ? new Color(MathF.Round(color.R), MathF.Round(color.G), MathF.Round(color.B)) : color;
    }

    public void Dispose()
    {
        World.Dispose();
        Window.Dispose();
    }
}
