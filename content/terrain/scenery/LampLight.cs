/*
 * Merges a copy of one shared disc per lamp into a single mesh, which joins the island as one
 * additive model. Add has to run for the lamps before AttachTo, which does nothing by day or
 * without lamps.
 */
namespace Haulworks.Content;

/// <summary>The warm pools that lamps and fires throw on the ground once it is dusk.</summary>
internal sealed class LampLight(bool isDusk)
{
    private const int Sides = 14;
    private const float Lift = 0.03f;

    private static readonly (float Radius, float Strength)[] Falloff = [(0f, 0.42f), (1.3f, 0.26f), (2.2f, 0.08f), (3f, 0f)];
    private static readonly Color Warm = Color.Hex(0xFFB04A);
    /// <summary>
    /// Static fields initialise in textual order, and BuildPool reads Falloff and Warm, so this
    /// stays below them.
    /// </summary>
    private static readonly Mesh Pool = BuildPool();
    private static readonly Material Shine = new() { Name = "Lamplight", Shading = Shading.Unlit, Blend = Blend.Additive };

    private readonly Mesh _pools = new() { Name = "Lamplight" };

    public void Add(Vector3 foot) => _pools.Append(Pool, Matrix4x4.CreateTranslation(foot), Color.White);

    public void AttachTo(SceneObject island)
    {
        if (isDusk && _pools.TriangleCount > 0)
            island.AddModel(_pools.Name, _pools).Get<MeshRenderer>().Material = Shine;
    }

    private static Mesh BuildPool()
    {
        var pool = new Mesh();
        foreach (var (radius, strength) in Falloff)
        {
            // Radius 0 still gets a full ring, all at the centre, so the index steps below hold
            // for it too.
            foreach (var point in Outline.Circle(radius, Sides))
                pool.AddVertex(new Vertex(point.ToVector3XZ(Lift), Direction.Up, Warm.WithAlpha(strength)));
        }

        for (var inner = 0; inner < pool.VertexCount - Sides; inner++)
        {
            // Wraps within the ring: 13 leads back to 0, and 27 to 14.
            var next = inner - inner % Sides + (inner + 1) % Sides;
            pool.AddQuad(inner, inner + Sides, next + Sides, next);
        }

        return pool;
    }
}
