namespace Haulworks.Content;

/// <summary>A model as wide as a map, kept in square pieces so that only those in view are drawn.</summary>
internal sealed class ChunkedModel(string name, Material material, bool castsShadows = false)
{
    private const float ChunkSize = StaticBatching.ChunkSize;

    private readonly OrderedDictionary<(int X, int Z), Mesh> _chunks = [];

    /// <summary>The piece that things at a place belong to.</summary>
    public Mesh At(Vector3 place)
    {
        var key = (MathKit.FloorToInt(place.X / ChunkSize), MathKit.FloorToInt(place.Z / ChunkSize));
        if (!_chunks.TryGetValue(key, out var mesh))
            _chunks.Add(key, mesh = new Mesh { Name = name });

        return mesh;
    }

    /// <summary>A flat, convex face whose corners run clockwise as seen from outside.</summary>
    public void AddFace(Color color, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var mesh = At((corners[0] + corners[1] + corners[2]) / 3f);
        var first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.AddVertex(new Vertex(corner, normal, color));

        for (var i = 2; i < corners.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }

    public void Add(Mesh model, Vector3 at, float yaw = 0f, float scale = 1f, float shade = 0f) => At(at).Append(
        model,
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation.Yaw(yaw)) * Matrix4x4.CreateTranslation(at),
        Color.White.Darker(shade));

    public void AttachTo(SceneObject parent)
    {
        foreach (var mesh in _chunks.Values)
        {
            var renderer = parent.AddModel(name, mesh).Get<MeshRenderer>();
            (renderer.Material, renderer.CastsShadows) = (material, castsShadows);
        }
    }
}
