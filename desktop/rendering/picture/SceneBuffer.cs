/*
 * Owns the storage that cameras draw into and turns it into a texture that can be sampled. With
 * multisampling, drawing goes to one framebuffer and BindPicture resolves it into a second, which
 * holds the picture texture; with one sample, drawing goes straight to that second one. Resize
 * must come first, then Bind before drawing and BindPicture after it.
 */
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>
/// The off-screen colour, depth and stencil that cameras draw into, with several samples a pixel where that is cheap. The
/// stencil holds the shapes of the interface's windows onto models.
/// </summary>
internal sealed class SceneBuffer(GraphicsDevice device)
{
    private readonly GL _gl = device.Gl;
    private readonly uint _sampled = device.Gl.GenFramebuffer();
    private readonly uint _resolved = device.Gl.GenFramebuffer();
    private readonly uint _colorSamples = device.Gl.GenRenderbuffer();
    private readonly uint _depth = device.Gl.GenRenderbuffer();
    private readonly uint _picture = device.Gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsMultisampled => device.Samples > 1;

    public unsafe void Resize(int width, int height)
    {
        // Both sizes start at 0, so the first real size allocates; later calls with the same size
        // cost nothing.
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _picture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter for shrinking expects mipmaps, which this texture does not have.
        TextureCache.SetSampling(_gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _picture, 0);

        // Attach works on the bound framebuffer, so the one that cameras draw into must be bound
        // first. Its storage takes the new Width and Height, which are already set.
        Bind();
        Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        if (IsMultisampled)
            Attach(_colorSamples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, IsMultisampled ? _sampled : _resolved);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Finishes the picture and binds it to the first texture unit.</summary>
    public void BindPicture()
    {
        if (IsMultisampled)
        {
            // A resolve needs rectangles of equal size, so any scaling is left to whoever samples
            // the picture. Only colour is copied. The caller's framebuffer binding is lost here
            // and must be made again.
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _sampled);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            _gl.BlitFramebuffer(
                0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _picture);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // Colour and depth need matching sample counts in one framebuffer. Zero gives ordinary
        // storage, which fits the plain texture used as colour when there is no multisampling.
        var samples = IsMultisampled ? (uint)device.Samples : 0u;
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
