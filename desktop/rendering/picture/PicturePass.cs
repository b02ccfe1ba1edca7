/*
 * Redraws a scene buffer's picture into a framebuffer as one triangle, with a shader built for
 * just the effects needed. Draw finishes the source picture, binds the destination, picks the
 * program for the variant and sets its uniforms, with SetGrade adding those of a colour grade if
 * there is one. Programs are compiled at first use and kept. Depth testing, culling and blending
 * are left off afterwards.
 */
using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>Carries a finished 3D picture to the window or a texture, scaling, smoothing and grading it on the way.</summary>
internal sealed class PicturePass(GraphicsDevice device)
{
    private const int BlurMaskUnit = 2;
    private const float NarrowestVignette = 0.001f;

    private readonly GL _gl = device.Gl;
    /// <summary>
    /// The core profile refuses to draw without a vertex array, even though this one feeds no
    /// attributes.
    /// </summary>
    private readonly uint _noVertices = device.Gl.GenVertexArray();
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public void Draw(SceneBuffer source, ColorGrade? grade, uint framebuffer, int width, int height)
    {
        // This must precede binding the destination, because finishing a multisampled picture
        // changes the framebuffer bindings.
        source.BindPicture();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);

        // Comparing a missing grade's factors gives false, so without a grade neither sharpening
        // nor blur is compiled in. Edges are smoothed only when the source has one sample per
        // pixel.
        var variant = new Variant(!source.IsMultisampled, grade is not null, grade?.SideFactor > 0f, grade?.Blur > 0f);
        var program = ProgramFor(variant);
        program.Use();
        // The size of one source pixel in texture coordinates: a width of 1280 gives 1/1280.
        program.Set("texel", Vector2.One / new Vector2(source.Width, source.Height));
        if (grade is not null)
            SetGrade(program, grade);

        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        device.Statistics.Count(1);
    }

    private void SetGrade(ShaderProgram program, ColorGrade grade)
    {
        // White stands in for a missing mask, so the unit has a texture bound in either case.
        device.Textures.Bind(grade.BlurMask ?? Texture.White, BlurMaskUnit);
        program.Set("blurMask", BlurMaskUnit);
        program.Set("blur", grade.Blur);
        program.Set("tint", grade.Color);
        program.Set("hueVector", grade.HueVector);
        program.Set("hueCosSin", new Vector2(grade.HueCos, grade.HueSin));
        program.Set("contrastBrightnessSaturation", new Vector3(grade.Contrast, grade.Brightness, grade.Saturation));
        program.Set("sharpening", new Vector2(grade.CentralFactor, grade.SideFactor));
        program.Set("vignetteColor", grade.HasVignette ? grade.VignetteColor : default);

        // Keeps the start at least 0.001 below the end, so the range does not collapse or turn
        // round. With an amount of 0.5, a softness of 0.8 becomes 0.499, while 0.2 stays as it is.
        var start = MathF.Min(grade.VignetteSoftness, grade.VignetteAmount - NarrowestVignette);
        program.Set("vignetteRange", new Vector2(start, grade.VignetteAmount));
    }

    private ShaderProgram ProgramFor(Variant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new ShaderProgram(_gl, "picture", [.. variant.Switches()]);
        return program;
    }

    private readonly record struct Variant(bool SmoothsEdges, bool Grades, bool Sharpens, bool Blurs)
    {
        public IEnumerable<string> Switches() =>
            new[] { (SmoothsEdges, "SMOOTH_EDGES"), (Grades, "GRADE"), (Sharpens, "SHARPEN"), (Blurs, "BLUR") }
                .Where(entry => entry.Item1)
                .Select(entry => entry.Item2);
    }
}
