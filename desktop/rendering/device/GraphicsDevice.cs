using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>The OpenGL context and what all passes share in it. Everything in it goes away with the context.</summary>
internal sealed class GraphicsDevice
{
    private const int WantedSamples = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        Textures = new TextureCache(gl);
        Meshes = new MeshCache(gl);

        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        Samples = IsSoftware ? 1 : Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    }

    public GL Gl { get; }

    public TextureCache Textures { get; }

    public MeshCache Meshes { get; }

    public RenderStatistics Statistics { get; } = new();

    /// <summary>Whether the processor stands in for a graphics card, so that every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>The samples per pixel of the 3D view. With one, its edges are smoothed afterwards, which is cheaper.</summary>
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
