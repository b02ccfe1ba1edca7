namespace Orlusk.Tech;

/// <summary>Keeps the data of its object's mesh, from which it, or any copy of it, can make a mesh of its own.</summary>
public sealed class MeshSerializer : Component
{
    [Authored] internal Vector2[] _uv = [];
    [Authored] internal Vector3[] _verticies = [];
    [Authored] internal int[] _triangles = [];

    public void Serialize()
    {
        if (Get<MeshRenderer>().Mesh is not { } mesh)
            return;

        var vertices = mesh.Vertices.ToArray();
        _uv = Array.ConvertAll(vertices, vertex => vertex.Uv);
        _verticies = Array.ConvertAll(vertices, vertex => vertex.Position);
        _triangles = mesh.Indices.ToArray();
    }

    public void Rebuild()
    {
        var mesh = new Mesh();
        mesh.SetPositions(_verticies);
        mesh.SetIndices(_triangles);
        mesh.SetUvs(_uv);
        mesh.RecalculateNormals();
        Get<MeshRenderer>().Mesh = mesh;
    }
}
