using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>
/// Draws the canvases over the finished picture, at the window's own resolution. Those in the world are never hidden by
/// scenery: they are signs to read.
/// </summary>
internal sealed class UIPass(GraphicsDevice device)
{
    private const int GlyphUnit = 1;

    private readonly GL _gl = device.Gl;
    private readonly UIBuffers _buffers = new(device.Gl);
    private readonly GlyphTexture _glyphs = new(device.Gl);
    private readonly List<(Canvas Canvas, Matrix4x4 ToClip)> _visible = [];
    private readonly ShaderProgram _colorProgram = new(device.Gl, "ui");

    private bool _hasModelMasks;

    private ShaderProgram MaskProgram => field ??= new ShaderProgram(_gl, "ui", "MASK");

    /// <summary>Finds what is to be drawn this frame, in a window of that size. Call it before the 3D view is drawn.</summary>
    public void Collect(int width, int height)
    {
        _buffers.BeginFrame();

        // Every list is brought up to date first, so that new glyphs and sprites are uploaded once.
        CollectVisible(Matrix4x4.CreateOrthographicOffCenter(0f, width, 0f, height, -1f, 1f));
    }

    /// <summary>
    /// Writes the shapes of the windows onto models into the stencil of the framebuffer that is bound, and nothing else.
    /// The window's corners map onto the framebuffer's, whatever its resolution.
    /// </summary>
    public void DrawModelMasks()
    {
        if (!_hasModelMasks)
            return;

        BeginStencilShapes();
        foreach (var (canvas, toClip) in _visible)
        {
            if (canvas.DrawList.ModelMasks.IsEmpty)
                continue;

            _buffers.Bind(canvas.DrawList);
            Use(MaskProgram, toClip, opacity: 1f);
            foreach (var mask in canvas.DrawList.ModelMasks)
            {
                device.Textures.Bind(mask.Texture ?? Texture.White);
                _gl.StencilFunc(StencilFunction.Always, mask.MaskDepth, byte.MaxValue);
                _buffers.Draw(mask);
            }
        }

        EndStencilShapes();
    }

    /// <summary>
    /// Draws what <see cref="Collect"/> found into the framebuffer that is bound: the signs in the world, over everything in
    /// the scene, and then the interface on the screen.
    /// </summary>
    public void Draw()
    {
        if (_visible.Count == 0)
            return;

        _glyphs.Bind(GlyphUnit);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        foreach (var (canvas, toClip) in _visible)
            DrawCanvas(canvas, toClip);

        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>From here on, what is drawn goes only into the stencil, as the value that its stencil function gives.</summary>
    private void BeginStencilShapes()
    {
        _glyphs.Bind(GlyphUnit);
        device.Switch(EnableCap.DepthTest, false);
        device.Switch(EnableCap.CullFace, false);
        device.Switch(EnableCap.StencilTest, true);
        _gl.ColorMask(false, false, false, false);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    private void EndStencilShapes()
    {
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        _gl.ColorMask(true, true, true, true);
        device.Switch(EnableCap.StencilTest, false);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void CollectVisible(in Matrix4x4 screenToClip)
    {
        _visible.Clear();
        _hasModelMasks = false;
        foreach (var canvas in World.Current.Get<CanvasStack>().Sort())
        {
            if ((canvas.IsInWorld ? canvas.Viewer?.ViewProjection : screenToClip) is not { } worldToClip)
                continue;

            var toClip = canvas.Transform.LocalToWorld * worldToClip;
            var list = canvas.DrawList;
            var bounds = new Bounds(list.Bounds.Center.AsVector3(), list.Bounds.Size.AsVector3());
            if ((!list.Batches.IsEmpty || !list.ModelMasks.IsEmpty) && new Frustum(toClip).Touches(bounds))
            {
                _visible.Add((canvas, toClip));
                _hasModelMasks |= !list.ModelMasks.IsEmpty;
            }
        }
    }

    private void DrawCanvas(Canvas canvas, in Matrix4x4 toClip)
    {
        _buffers.Bind(canvas.DrawList);
        Use(_colorProgram, toClip, canvas.Opacity);
        foreach (var batch in canvas.DrawList.Batches)
        {
            device.Textures.Bind(batch.Texture ?? Texture.White);
            device.Statistics.Count(batch.QuadCount * 2);
            device.Switch(EnableCap.StencilTest, batch.MaskDepth > 0 || batch.MaskStep != 0);
            _gl.StencilFunc(StencilFunction.Equal, batch.MaskDepth, byte.MaxValue);
            if (batch.MaskStep == 0)
            {
                _buffers.Draw(batch);
                continue;
            }

            Use(MaskProgram, toClip, opacity: 1f);
            DrawMask(batch);
            Use(_colorProgram, toClip, canvas.Opacity);
        }

        _gl.Disable(EnableCap.StencilTest);
    }

    private void DrawMask(in UIBatch batch)
    {
        if (batch.MaskDepth == 0)
            _gl.Clear(ClearBufferMask.StencilBufferBit);

        _gl.ColorMask(false, false, false, false);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, batch.MaskStep > 0 ? StencilOp.Incr : StencilOp.Decr);
        _buffers.Draw(batch);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        _gl.ColorMask(true, true, true, true);
    }

    private static void Use(ShaderProgram program, in Matrix4x4 toClip, float opacity)
    {
        program.Use();
        program.Set("canvasToClip", toClip);
        program.Set("opacity", opacity);
        program.Set("glyphs", GlyphUnit);
        program.Set("fieldSlope", GlyphAtlas.Slope);
    }
}
