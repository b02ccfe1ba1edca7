/*
 * Renders a depth map from the sun's side, which the surface shaders later compare against. Draw
 * fits a view to the camera, lets the casters sort themselves into still and moving ones, and then
 * fills the map. Depth of the still casters can be kept in a second map of the same size, so that
 * many frames need only a copy of it plus the moving casters. Both maps, the programs and the view
 * of the last call live as long as the pass.
 */
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Draws the depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowPass
{
    public const int Unit = 1;

    private const int SoftwareSize = 1024;
    private const int HardwareSize = 2048;
    private const float SlopeBias = 1f;
    private const float ConstantBias = 4f;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly InstanceDrawer _drawer;
    private readonly ShadowCasters _casters = new();
    private readonly uint _size;
    private readonly uint _map;
    private readonly uint _framebuffer;
    /// <summary>
    /// The texture behind this framebuffer has no field of its own, as it is only ever reached
    /// through the framebuffer.
    /// </summary>
    private readonly uint _stillFramebuffer;
    /// <summary>
    /// The view of the previous call, handed back to Fit when the next one is worked out.
    /// </summary>
    private ShadowView _view;

    public ShadowPass(GraphicsDevice device)
    {
        _gl = device.Gl;
        _program = new ShaderProgram(_gl, "caster");
        _drawer = new InstanceDrawer(device);
        // The size has to be set before CreateMap runs, which reads it for the texture's storage.
        _size = (uint)(device.IsSoftware ? SoftwareSize : HardwareSize);
        _map = CreateMap();
        _framebuffer = CreateFramebuffer(_map);
        _stillFramebuffer = CreateFramebuffer(CreateMap());
    }

    /// <summary>Draws the map for a camera and leaves it bound to <see cref="Unit"/>.</summary>
    public ShadowView Draw(Camera camera, Vector3 sunDirection)
    {
        var view = _view = ShadowView.Fit(camera, sunDirection, (int)_size, _view);
        // Collect fills the Still and Moving lists and says what to do about the kept depth. It
        // needs the view fitted just above.
        var stillDepth = _casters.Collect(camera, sunDirection, view.ViewProjection);

        _gl.Viewport(0, 0, _size, _size);
        // Clearing depth obeys the depth mask too, so with writes left off by an earlier pass
        // DrawInto would clear nothing.
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more so on surfaces steep to it, so that lit
        // faces do not shadow themselves.
        _gl.PolygonOffset(SlopeBias, ConstantBias);
        _program.Use();
        _program.Set("viewProjection", view.ViewProjection);

        // With nothing kept, the Still list goes straight into the map and the second map is left
        // untouched.
        if (stillDepth == StillDepth.Unkept)
        {
            DrawInto(_framebuffer, _casters.Still);
        }
        else
        {
            if (stillDepth == StillDepth.Redrawn)
                DrawInto(_stillFramebuffer, _casters.Still);

            // The copy is exact, and the nearer depth wins whatever is drawn first, so the map comes out as if drawn whole.
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
            // The map needs no clear here, since the copy overwrites all of it. It also stays
            // bound for drawing, so the moving casters land on top of the copied depth.
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
            var side = (int)_size;
            _gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            DrawCalls(_casters.Moving);
        }

        // Left on, the offset would shift the depth of whatever is drawn next.
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _map);

        // Sent off now, the map can be drawn while the caller gets the camera's own calls ready.
        _gl.Flush();
        return view;
    }

    private void DrawInto(uint framebuffer, DrawList casters)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCalls(casters);
    }

    private void DrawCalls(DrawList casters)
    {
        // DrawInto has cleared by now, so an empty list still leaves a map without shadows rather
        // than an old one.
        if (casters.Calls.IsEmpty)
            return;

        _drawer.Upload(casters);
        foreach (ref readonly var call in casters.Calls)
            _drawer.Draw(call, casters.PartsOf(call));
    }

    private uint CreateFramebuffer(uint map)
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map, 0);
        // There is only a depth attachment, and a framebuffer that names a missing colour buffer
        // counts as incomplete in OpenGL 3.3.
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return framebuffer;
    }

    private uint CreateMap()
    {
        var map = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, map);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, _size, _size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedShort, null);

        // Beyond the map's edge nothing is in shadow.
        TextureCache.SetSampling(_gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToBorder);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (ReadOnlySpan<float>)[1f, 1f, 1f, 1f]);
        // A lookup returns the result of a depth comparison instead of the depth, and linear
        // filtering then softens the shadow's edge.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return map;
    }
}
