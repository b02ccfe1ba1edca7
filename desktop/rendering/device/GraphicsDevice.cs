using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>The OpenGL context and what all passes share in it. Everything in it goes away with the context.</summary>
internal sealed class GraphicsDevice
{
    private const int WantedSamples = 4;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        Textures = new TextureCache(gl);
        Meshes = new MeshCache(gl);
        Samples = Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));

        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    public GL Gl { get; }

    public TextureCache Textures { get; }

    public MeshCache Meshes { get; }

    public RenderStatistics Statistics { get; } = new();

    /// <summary>Whether the processor stands in for a graphics card, so that every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>The samples per pixel that smooth the edges of the 3D view.</summary>
    public int Samples { get; }

    public void BeginFrame()
    {
        Statistics.Reset();
        Textures.BeginFrame();
        Meshes.BeginFrame();
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
