/*
 * Renders one frame, from off-screen cameras to the interface on top. Draw resets the device's
 * per-frame state and lets the interface pass collect, then handles each camera that has a target
 * texture, then the cameras without one, and finally draws the interface. Cameras draw into a
 * SceneBuffer, and PicturePass then carries the result to the target texture or the window. The
 * field initialisers create OpenGL objects, so the context must be current when this is
 * constructed.
 */
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Draws a frame of the current world: the cameras' textures, the 3D view, and the interface over it.</summary>
internal sealed class FrameRenderer(GraphicsDevice device)
{
    private const uint WindowFramebuffer = 0;

    private readonly GL _gl = device.Gl;
    private readonly CameraPass _cameraPass = new(device);
    private readonly PicturePass _picturePass = new(device);
    private readonly UIPass _uiPass = new(device);
    private readonly SceneBuffer _screenBuffer = new(device);
    private readonly Dictionary<(int Width, int Height), SceneBuffer> _textureBuffers = [];
    private readonly uint _textureFramebuffer = device.Gl.GenFramebuffer();

    public void Draw(int width, int height)
    {
        device.BeginFrame();
        _uiPass.Collect(width, height);
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
                DrawIntoTexture(cameras[i], target);
        }

        var main = Camera.Main;
        if (main is not null)
            DrawView(main, width, height);
        else
            ClearWindow(width, height);

        _uiPass.Draw();
    }

    private void DrawIntoTexture(Camera camera, RenderTexture target)
    {
        // Buffers are shared by target size rather than owned by a camera. That works because each
        // picture is carried to its texture before the next camera draws.
        if (!_textureBuffers.TryGetValue((target.Width, target.Height), out var buffer))
            _textureBuffers[(target.Width, target.Height)] = buffer = new SceneBuffer(device);

        // A texture is made large enough for any monitor; finer than the main view it need not be drawn.
        var height = Math.Min(target.Height, Display.RenderHeight);
        // The width follows the capped height: a 1920 by 1080 target with a render height of 720
        // is drawn at 1280 by 720. A very narrow target could round down to 0, hence the minimum
        // of 1.
        buffer.Resize(Math.Max(1, target.Width * height / target.Height), height);
        _cameraPass.Draw(camera, buffer, isFirst: true);

        var texture = device.Textures.Bind(target);
        // One framebuffer serves all targets, so the texture has to be attached again for each
        // camera.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _textureFramebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        _picturePass.Draw(buffer, camera.Grade, _textureFramebuffer, target.Width, target.Height);
    }

    private void DrawView(Camera main, int width, int height)
    {
        var viewHeight = Display.RenderHeight;
        _screenBuffer.Resize(Math.Max(1, width * viewHeight / height), viewHeight);

        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not null)
                continue;

            // The main camera clears the buffer even if it is not set to; the others clear colour
            // only if they ask to.
            _cameraPass.Draw(cameras[i], _screenBuffer, isFirst: cameras[i] == main, _uiPass);
        }

        _picturePass.Draw(_screenBuffer, main.Grade, WindowFramebuffer, width, height);
    }

    private void ClearWindow(int width, int height)
    {
        // With no main camera nothing else fills the window, and the interface would be drawn over
        // stale pixels.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ClearColor(0f, 0f, 0f, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
