namespace Haulworks.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured model from simple solids. A solid's <c>at</c> is the middle of its base, so that
/// things stack by their heights; a sphere's is its centre. Angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private float _glow;

    /// <summary>Builds something with its origin moved.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) => Placed(Matrix4x4.CreateTranslation(position), build);

    /// <summary>Builds something moved, turned (pitch, yaw, roll) and scaled.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> build, float scale = 1f) =>
        Placed(Matrix4x4.CreateScale(scale) * Pose(position, Rotation.Euler(angles)), build);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> build) => Placed(Matrix4x4.CreateScale(scale), build);

    /// <summary>Builds something, and its mirror image across x = 0.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build) => Scaled(Vector3.One, build).Scaled(new(-1f, 1f, 1f), build);

    /// <summary>Builds something, and its mirror image across z = 0.</summary>
    public MeshBuilder BothEnds(Action<MeshBuilder> build) => Scaled(Vector3.One, build).Scaled(new(1f, 1f, -1f), build);

    /// <summary>Repeats something evenly around the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> build)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Zero, new(0f, 360f * i / count, 0f), build);

        return this;
    }

    /// <summary>Repeats something evenly from one point to another, both included.</summary>
    public MeshBuilder Row(Vector3 from, Vector3 to, int count, Action<MeshBuilder> build)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), build);

        return this;
    }

    /// <summary>Builds something that shows its full colour in any light: a lamp, a window, lava.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> build, float glow = 1f)
    {
        var outer = _glow;
        _glow = glow;
        build(this);
        _glow = outer;
        return this;
    }

    /// <summary>Adds a finished model.</summary>
    public MeshBuilder Add(Mesh model, Vector3 at = default, float yaw = 0f, float scale = 1f)
    {
        var placed = new Mesh();
        placed.Append(model, Matrix4x4.CreateScale(scale) * Pose(at, Rotation.Yaw(yaw)) * _placement, Color.White);
        foreach (var index in placed.Indices)
            _indices.Add(_vertices.Count + index);

        _vertices.AddRange(placed.Vertices);
        return this;
    }

    /// <summary>A flat, convex face whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], _placement);

        if (_placement.GetDeterminant() < 0f)
            placed.Reverse();

        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);

        if (area.LengthSquared() > 1e-14f)
            AddFan(placed, Vector3.Normalize(area), color);

        return this;
    }

    /// <param name="name">Shown in debugging and in errors.</param>
    /// <param name="grounded">Leaves out the faces that point down, which are never seen on a thing that stays upright.</param>
    public Mesh Build(string name = "", bool grounded = false)
    {
        var mesh = new Mesh { Name = name };
        mesh.Reserve(_vertices.Count, _indices.Count);
        var kept = new int[_vertices.Count];
        for (var i = 0; i < _vertices.Count; i++)
            kept[i] = grounded && _vertices[i].Normal.Y < -0.95f ? -1 : mesh.AddVertex(_vertices[i]);

        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (kept[_indices[i]], kept[_indices[i + 1]], kept[_indices[i + 2]]);
            if ((a | b | c) >= 0)
                mesh.AddTriangle(a, b, c);
        }

        return mesh;
    }

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private MeshBuilder Placed(Matrix4x4 placement, Action<MeshBuilder> build)
    {
        var outer = _placement;
        _placement = placement * outer;
        build(this);
        _placement = outer;
        return this;
    }

    private void AddFan(ReadOnlySpan<Vector3> corners, Vector3 normal, Color color)
    {
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            // The tip of a cone is a ring of one point.
            if (_vertices.Count == first || (corner != _vertices[^1].Position && corner != corners[0]))
                _vertices.Add(new Vertex(corner, normal, color, glow: _glow));
        }

        for (var i = first + 2; i < _vertices.Count; i++)
            _indices.AddRange(first, i - 1, i);
    }
}
