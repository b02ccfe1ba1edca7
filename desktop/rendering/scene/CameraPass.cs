using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>Draws what one camera sees, shadows first.</summary>
internal sealed class CameraPass(GraphicsDevice device)
{
    /// <summary>
    /// The bit of the stencil that a body sets where it is seen, above those that the interface's windows onto models use.
    /// </summary>
    private const int BodyMark = 0x80;

    private const int WindowBits = BodyMark - 1;

    private readonly GL _gl = device.Gl;
    private readonly ShadowPass _shadows = new(device);
    private readonly SurfaceShaders _shaders = new(device.Gl);
    private readonly InstanceDrawer _drawer = new(device);
    private readonly DrawList _list = new();
    private readonly uint _environment = device.Gl.GenBuffer();

    /// <summary>
    /// Draws into a buffer. The first camera to use a buffer clears it even if it would rather not, and then lets the
    /// interface put its windows onto models into the stencil.
    /// </summary>
    public void Draw(Camera camera, SceneBuffer buffer, bool isFirst, UIPass? modelMasks = null)
    {
        var clearsColor = isFirst || camera.ClearsColor;
        var lighting = Lighting.Current;
        var hasShadows = Quality.Shadows && camera.ShowsAtmosphere && clearsColor;

        // The shadow map is sent first, so that the driver draws it while this thread sorts out what the camera sees.
        var shadowView = hasShadows ? _shadows.Draw(camera, lighting.SunDirection) : default;
        _list.Collect(camera);
        _list.MergeSmallCalls();
        if (!clearsColor && _list.Calls.IsEmpty)
            return;

        ReadOnlySpan<PassEnvironment> environment = [new(camera, lighting, shadowView)];
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, SurfaceShaders.EnvironmentBinding, _environment);
        _gl.BufferData(BufferTargetARB.UniformBuffer, environment, BufferUsageARB.StreamDraw);

        buffer.Bind();
        Clear(camera.BackgroundColor, clearsColor);
        if (clearsColor)
            modelMasks?.DrawModelMasks();

        DrawCalls(hasShadows, environment[0].FogCurve != Vector4.Zero);
        _gl.Disable(EnableCap.StencilTest);
        _gl.StencilMask(byte.MaxValue);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>The stencil goes with the colour, so that later cameras keep the windows that the first was given.</summary>
    private void Clear(Color background, bool clearsColor)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(clearsColor
            ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            : ClearBufferMask.DepthBufferBit);
    }

    private void DrawCalls(bool hasShadows, bool hasFog)
    {
        _gl.DepthFunc(DepthFunction.Lequal);
        _drawer.Upload(_list);
        (Material?, Texture?) current = default;
        foreach (ref readonly var call in _list.Calls)
        {
            if (current != (call.Material, call.Texture))
            {
                current = (call.Material, call.Texture);
                SetUniforms(_shaders.For(call, hasShadows, hasFog), call.Material);
                SetState(call.Material);
                if (call.Texture is not null)
                    device.Textures.Bind(call.Texture);
            }

            _drawer.Draw(call, _list.PartsOf(call));
        }
    }

    private static void SetUniforms(ShaderProgram program, Material material)
    {
        program.Use();
        program.Set("materialColor", material.Color with { A = material.Color.A * material.GetFloat(Material.OpacityKey) });
        program.Set("materialGlow", material.Shading == Shading.Unlit ? 1f : material.GetFloat(Material.GlowKey));
        program.Set("emission", material.Emission);
        if (material.Shading == Shading.Water)
        {
            program.Set("shallowColor", material.ShallowColor);
            program.Set("foamColor", material.FoamColor);
            return;
        }

        // Only the fraction of a scroll matters, and a large offset would cost the texture its precision.
        var scroll = material.TextureScroll * Clock.Time;
        var offset = material.TextureOffset + scroll - Vector2.Truncate(scroll);
        program.Set("uvTransform", new Vector4(material.TextureTiling, offset.X, offset.Y));

        // Added light fades to nothing in fog, not to the fog's colour.
        program.Set("fogTint", material.Blend == Blend.Additive ? 0f : 1f);
    }

    private void SetState(Material material)
    {
        device.Switch(EnableCap.DepthTest, material.TestsDepth);
        device.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        device.Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        device.Switch(EnableCap.StencilTest, material.IsMasked || material.Silhouette != Silhouette.None);
        _gl.DepthMask(material.WritesDepth);

        var behind = material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        SetStencil(material);
    }

    /// <summary>
    /// A body marks the stencil where it passes the depth test, which is where it is seen; an outline shows only where
    /// nothing is marked, so never over the body, nor over any other part of what it belongs to.
    /// </summary>
    private void SetStencil(Material material)
    {
        var isBody = material.Silhouette == Silhouette.Body;
        _gl.StencilMask(isBody ? (uint)BodyMark : byte.MaxValue);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, isBody ? StencilOp.Replace : StencilOp.Keep);
        if (material.IsMasked)
            _gl.StencilFunc(StencilFunction.Equal, material.Stencil, WindowBits);
        else if (isBody)
            _gl.StencilFunc(StencilFunction.Always, BodyMark, BodyMark);
        else if (material.Silhouette == Silhouette.Outline)
            _gl.StencilFunc(StencilFunction.Notequal, BodyMark, BodyMark);
    }
}
