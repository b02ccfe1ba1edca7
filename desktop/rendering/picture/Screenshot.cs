using Silk.NET.OpenGL;
using StbImageWriteSharp;

namespace Haulworks.Desktop;

/// <summary>A PNG file for a picture of the window. It is opened at once, so that a bad path is refused before the run.</summary>
internal sealed class Screenshot : IDisposable
{
    private const int BytesPerPixel = 3;

    private readonly FileStream _file;

    public Screenshot(string path)
    {
        try
        {
            _file = File.Create(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The screenshot \"{path}\" cannot be written.");
        }
    }

    /// <summary>Saves what has been drawn but not yet presented.</summary>
    public void Save(GL gl, int width, int height)
    {
        var stride = width * BytesPerPixel;
        var pixels = new byte[stride * height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan());

        var topDown = pixels.Chunk(stride).Reverse().SelectMany(row => row).ToArray();
        new ImageWriter().WritePng(topDown, width, height, ColorComponents.RedGreenBlue, _file);
    }

    public void Dispose() => _file.Dispose();
}
