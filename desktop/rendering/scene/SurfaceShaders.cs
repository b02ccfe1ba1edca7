/*
 * Picks the shader program for a draw call by turning its material, texture, shadows and fog into
 * a set of flags. The flags are both the key of the cache and the names handed to the shader as it
 * is compiled. A combination is compiled on its first use and kept from then on.
 */
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>The variants of the surface and water shaders, each compiled when something first needs it.</summary>
internal sealed class SurfaceShaders(GL gl)
{
    public const uint EnvironmentBinding = 0;

    private readonly Dictionary<Features, ShaderProgram> _programs = [];

    [Flags]
    private enum Features
    {
        None = 0,
        Shadows = 1,
        Textured = 2,
        Opaque = 4,
        Water = 8,
        Fog = 16,
    }

    public ShaderProgram For(in DrawCall call, bool hasShadows, bool hasFog)
    {
        var material = call.Material;
        // An opaque, textured, lit surface with shadows gives 1 + 2 + 4 = 7. Fog makes a variant
        // for water alone.
        var features = hasShadows && material.Shading != Shading.Unlit ? Features.Shadows : Features.None;
        if (material.Shading == Shading.Water)
            features |= hasFog ? Features.Water | Features.Fog : Features.Water;
        else
            features |= (call.Texture is null ? 0 : Features.Textured) | (material.Blend == Blend.Opaque ? Features.Opaque : 0);

        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = Compile(features);
        return program;
    }

    private ShaderProgram Compile(Features features)
    {
        var name = features.HasFlag(Features.Water) ? "water" : "surface";
        // The value 7 prints as "Shadows, Textured, Opaque" and becomes three upper-case names, so
        // renaming a flag changes what the shader sees.
        var program = new ShaderProgram(gl, name, features.ToString().ToUpperInvariant().Split(", "));
        gl.UniformBlockBinding(program.Handle, gl.GetUniformBlockIndex(program.Handle, "Environment"), EnvironmentBinding);
        // Setting a uniform acts on the program in use.
        program.Use();
        program.Set("shadowMap", ShadowPass.Unit);
        return program;
    }
}
