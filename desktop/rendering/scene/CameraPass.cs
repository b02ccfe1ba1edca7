using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>Draws what one camera sees, shadows first.</summary>
internal sealed class CameraPass(GraphicsDevice device)
{
    // Over a sign a shape lets some of it through, so that what the sign says can still be read.
    private const float OverSignsOpacity = 0.6f;

    private readonly GL _gl = device.Gl;
    private readonly ShadowPass _shadows = new(device);
    private readonly SurfaceShaders _shaders = new(device.Gl);
    private readonly InstanceDrawer _drawer = new(device);
    private readonly DrawList _list = new();
    private readonly uint _environment = device.Gl.GenBuffer();
    private readonly InstanceDrawer _overSignsDrawer = new(device);
    private readonly List<DrawCall> _overSigns = [];
    private readonly List<DrawInstance> _overSignsInstances = [];
    private PassEnvironment _lastEnvironment;
    private PassEnvironment _overSignsEnvironment;

    /// <summary>Whether the camera last kept from has surfaces to draw over the signs in the world.</summary>
    public bool HasShapesOverSigns => _overSigns.Count > 0;

    /// <summary>
    /// Draws into a buffer. The first camera to use a buffer clears it even if it would rather not, and then lets the
    /// interface put its windows onto models into the stencil.
    /// </summary>
    public void Draw(Camera camera, SceneBuffer buffer, bool isFirst, UIPass? modelMasks = null)
    {
        _list.Collect(camera);
        _list.MergeSmallCalls();
        var clearsColor = isFirst || camera.ClearsColor;
        if (!clearsColor && _list.Calls.IsEmpty)
            return;

        var lighting = Lighting.Current;
        var hasShadows = Quality.Shadows && camera.ShowsAtmosphere && clearsColor;
        var shadowView = hasShadows ? _shadows.Draw(camera, lighting.SunDirection) : default;
        _lastEnvironment = new PassEnvironment(camera, lighting, shadowView);
        ReadOnlySpan<PassEnvironment> environment = [_lastEnvironment];
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, SurfaceShaders.EnvironmentBinding, _environment);
        _gl.BufferData(BufferTargetARB.UniformBuffer, environment, BufferUsageARB.StreamDraw);

        buffer.Bind();
        Clear(camera.BackgroundColor, clearsColor);
        if (clearsColor)
            modelMasks?.DrawModelMasks();

        DrawCalls(hasShadows, environment[0].FogCurve != Vector4.Zero);
        _gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Keeps, from the camera drawn last, the surfaces that are to show over the signs in the world, so that they can be
    /// drawn again once the signs are. Other cameras may be drawn in between.
    /// </summary>
    public void KeepShapesOverSigns()
    {
        _overSigns.Clear();
        _overSignsInstances.Clear();
        _overSignsEnvironment = _lastEnvironment;
        var instances = _list.Instances;
        foreach (ref readonly var call in _list.Calls)
        {
            if (!call.Material.ShowsOverSigns)
                continue;

            _overSigns.Add(call with { First = _overSignsInstances.Count });
            for (var i = call.First; i < call.First + call.Count; i++)
                _overSignsInstances.Add(instances[i]);
        }
    }

    /// <summary>
    /// Draws what <see cref="KeepShapesOverSigns"/> kept into the framebuffer that is bound, through its whole viewport,
    /// wherever its stencil holds the mark of a sign, and partly see-through. Nothing there has a depth to test against.
    /// </summary>
    public void DrawShapesOverSigns(int signMark)
    {
        ReadOnlySpan<PassEnvironment> environment = [_overSignsEnvironment];
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, SurfaceShaders.EnvironmentBinding, _environment);
        _gl.BufferData(BufferTargetARB.UniformBuffer, environment, BufferUsageARB.StreamDraw);
        _overSignsDrawer.Upload(CollectionsMarshal.AsSpan(_overSignsInstances));
        foreach (var call in _overSigns)
        {
            SetUniforms(_shaders.For(call, hasShadows: false, hasFog: false), call.Material);
            SetState(call.Material);
            device.Switch(EnableCap.DepthTest, false);
            device.Switch(EnableCap.StencilTest, true);
            _gl.StencilFunc(StencilFunction.Equal, signMark, byte.MaxValue);
            device.Switch(EnableCap.Blend, true);
            _gl.BlendColor(0f, 0f, 0f, OverSignsOpacity);
            _gl.BlendFuncSeparate(
                BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha, BlendingFactor.Zero, BlendingFactor.One);
            if (call.Texture is not null)
                device.Textures.Bind(call.Texture);
            _overSignsDrawer.Draw(call);
        }

        _gl.Disable(EnableCap.StencilTest);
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

            _drawer.Draw(call);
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
        device.Switch(EnableCap.StencilTest, material.IsMasked);
        _gl.DepthMask(material.WritesDepth);

        var behind = material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (material.IsMasked)
            _gl.StencilFunc(StencilFunction.Equal, material.Stencil, byte.MaxValue);
    }
}
