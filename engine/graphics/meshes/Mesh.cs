using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Triangles that can change at run time. A front face runs clockwise as seen from outside, so its normal is
/// Cross(b - a, c - a). Changing a mesh reuses its storage and allocates only when it grows.
/// </summary>
public sealed class Mesh : Asset
{
    /// <summary>A piece is no wider or deeper than this.</summary>
    private const float PieceSide = 2f;

    private const int MostPieces = 512;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshPiece> _pieces = [];
    private int _piecesVersion = -1;
    private Bounds? _bounds;
    private int _touchedStart = int.MaxValue;
    private int _touchedEnd;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        SetVertices(vertices);
        SetIndices(indices);
    }

    /// <summary>A shared unit square around the origin of the xy plane, facing -z. Never change it.</summary>
    public static Mesh Quad { get; } = CreateQuad();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Goes up when the triangle list changes.</summary>
    public int IndexVersion { get; private set; }

    /// <summary>The box around the vertices. It follows every change except one made through <see cref="Edit"/>.</summary>
    public Bounds Bounds => _bounds ??= MeasureBounds();

    /// <summary>
    /// Runs of triangles, in their order, that lie close together, each with the box around it: a wide mesh can then be
    /// drawn in part, and one whose box reaches into view may have none of its pieces there. They are measured again when
    /// asked for after a change.
    /// </summary>
    internal ReadOnlySpan<MeshPiece> Pieces
    {
        get
        {
            if (_piecesVersion != Version)
                MeasurePieces();
            return CollectionsMarshal.AsSpan(_pieces);
        }
    }

    public void Clear()
    {
        SetVertices([]);
        SetIndices([]);
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        Touch(0, vertices.Length);
        RecalculateBounds();
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        _indices.Clear();
        _indices.AddRange(indices);
        TouchIndices();
    }

    /// <summary>Sets the number of vertices and their positions; those that existed keep everything else.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        while (_vertices.Count < positions.Length)
            _vertices.Add(new Vertex());
        CollectionsMarshal.SetCount(_vertices, positions.Length);

        var vertices = Edit(0, positions.Length);
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Position = positions[i];
        RecalculateBounds();
    }

    public void SetUvs(ReadOnlySpan<Vector2> uvs)
    {
        var vertices = Edit(0, uvs.Length);
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Uv = uvs[i];
    }

    /// <summary>Makes room for so many more vertices and triangle corners, so that adding them does not grow in steps.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(_vertices.Count + vertices);
        _indices.EnsureCapacity(_indices.Count + indices);
    }

    /// <summary>Appends a vertex and returns its index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Touch(_vertices.Count - 1, 1);
        _bounds = null;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        TouchIndices();
    }

    /// <summary>Appends the two triangles of a quad whose corners are given clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        _indices.AddRange(a, b, c, a, c, d);
        TouchIndices();
    }

    /// <summary>Appends a moved and tinted copy of another mesh.</summary>
    public void Append(Mesh other, in Matrix4x4 placement, Color tint)
    {
        var first = _vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        _vertices.AddRange(other.Vertices);
        foreach (ref var vertex in Edit(first, other.VertexCount))
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized();
            vertex.Color *= tint;
        }

        // A mirror turns front faces into back faces unless two corners swap.
        var (second, third) = placement.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var indices = other.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            _indices.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);

        TouchIndices();
        RecalculateBounds();
    }

    /// <summary>Opens a range of vertices for writing. Only the touched range goes to the graphics card again.</summary>
    public Span<Vertex> Edit(int start, int count)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices).Slice(start, count);
        Touch(start, count);
        return vertices;
    }

    /// <summary>For whoever keeps a copy of the mesh: the vertices that changed since the last call.</summary>
    public (int Start, int Count) TakeTouchedRange()
    {
        var end = Math.Min(_touchedEnd, _vertices.Count);
        var start = Math.Min(_touchedStart, end);
        (_touchedStart, _touchedEnd) = (int.MaxValue, 0);
        return (start, end - start);
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var vertices = Edit(0, _vertices.Count);
        foreach (ref var vertex in vertices)
            vertex.Normal = Vector3.Zero;

        var indices = Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            ref var a = ref vertices[indices[i]];
            ref var b = ref vertices[indices[i + 1]];
            ref var c = ref vertices[indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        foreach (ref var vertex in vertices)
            vertex.Normal = vertex.Normal.LengthSquared() > 0f ? Vector3.Normalize(vertex.Normal) : Vector3.UnitY;
    }

    public void RecalculateBounds()
    {
        _bounds = null;
        Version++;
    }

    private static Mesh CreateQuad()
    {
        var quad = new Mesh { Name = "Quad" };
        foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            quad.AddVertex(new Vertex(new Vector3(uv.X - 0.5f, uv.Y - 0.5f, 0f), -Vector3.UnitZ, Color.White, uv));
        quad.AddQuad(0, 1, 2, 3);
        return quad;
    }

    private void Touch(int start, int count)
    {
        _touchedStart = Math.Min(_touchedStart, start);
        _touchedEnd = Math.Max(_touchedEnd, start + count);
        Version++;
    }

    private void TouchIndices()
    {
        IndexVersion++;
        Version++;
    }

    private void MeasurePieces()
    {
        _piecesVersion = Version;
        _pieces.Clear();
        var vertices = Vertices;
        var indices = Indices;
        var piece = new MeshPiece(default, 0, 0);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var triangle = Bounds.FromMinMax(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var grown = piece.Bounds.Including(triangle);
            if (piece.IndexCount > 0 && (grown.Size.X > PieceSide || grown.Size.Z > PieceSide))
            {
                _pieces.Add(piece);
                (piece, grown) = (new MeshPiece(triangle, i, 0), triangle);
            }

            piece = new MeshPiece(piece.IndexCount == 0 ? triangle : grown, piece.IndexCount == 0 ? i : piece.FirstIndex, piece.IndexCount + 3);
        }

        if (piece.IndexCount > 0)
            _pieces.Add(piece);

        // Scattered triangles would make more pieces than they are worth.
        if (_pieces.Count > MostPieces)
        {
            _pieces.Clear();
            _pieces.Add(new MeshPiece(Bounds, 0, indices.Length));
        }
    }

    private Bounds MeasureBounds()
    {
        if (_vertices.Count == 0)
            return default;

        var min = _vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromMinMax(min, max);
    }
}
