/*
 * Builds an OpenGL program from two embedded sources and sets its uniforms by name. The
 * constructor puts a header of switches before each source, compiles and links, and throws with
 * the driver's log if either step fails. The Set methods find their location through Locate and
 * write to whichever program is in use, so Use must be called before them.
 */
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>A pair of embedded shaders, NAME.vert and NAME.frag, compiled with some switches defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private const string IncludeDirective = "#include ";

    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        // GLSL wants the version ahead of everything else, so the sources must not state their
        // own. The switch GRADE, for instance, adds the line "#define GRADE" after it.
        var header = "#version 330 core\n" + string.Concat(switches.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) => _gl.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>Sets a matrix that the shader applies as <c>matrix * point</c>.</summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    private static string ReadSource(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        // Only a line that begins with the directive, without indentation, is replaced by the
        // named resource. Included sources are expanded the same way, so includes must not form a
        // circle, and a source included twice appears twice.
        var lines = reader.ReadToEnd().Split('\n').Select(line => line.StartsWith(IncludeDirective, StringComparison.Ordinal)
            ? ReadSource(line[IncludeDirective.Length..].Trim().Trim('"'))
            : line);
        return string.Join('\n', lines);
    }

    private void Attach(ShaderType type, string file, string header)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + ReadSource(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Handle, shader);
        // OpenGL only marks an attached shader for deletion, so the program can still link with
        // it.
        _gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        // Locations are fixed once the program is linked, so they can be kept. A uniform that the
        // program lacks, perhaps because a switch left it out, gets -1, which is kept too; OpenGL
        // ignores values set at -1.
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(Handle, uniform);
        return location;
    }
}
