namespace Orlusk.Tech;

/// <summary>A flat figure in its object's xz plane, filled and outlined, which is rebuilt whenever a parameter changes.</summary>
public abstract partial class Shape : Component
{
    /// <summary>The room that the shared vertex buffers start with.</summary>
    public const int MaxVertices = 1024;

    /// <summary>How far the outlines float above the fill.</summary>
    public const float AltitudeShift = 0.01f;

    public const string DirectionLine = "DirectionLine";

    private const float SmallestChange = 0.000001f;

    private static readonly WorldLocal<ShapeBuffers> Buffers = new(() => new ShapeBuffers());

    [Authored] internal float _outlineWidth = 0.15f;
    [Authored] internal MeshRenderer? _meshRenderer;
    [Authored] internal List<LineRenderer>? _lineRenderers;
    private Mesh? _mesh;
    private Material? _ownMaterial;

    public abstract int VerticesLength { get; }

    public abstract int IndicesLength { get; }

    /// <summary>The number of outlines.</summary>
    public virtual int BordersLengthCount => 1;

    public Color? FillColor
    {
        get => _meshRenderer?.Material.Color;
        set
        {
            if (_meshRenderer is null || value is not { } color)
                return;

            // The material it came with is shared with other renderers.
            if (_meshRenderer.Material != _ownMaterial)
                _meshRenderer.Material = _ownMaterial = _meshRenderer.Material.Copy();
            _meshRenderer.Material.Color = color;
        }
    }

    protected static Vector3[] Vertices => Buffers.Value.Vertices;

    protected static Vector3[][] Borders => Buffers.Value.Borders;

    protected static Vector2[] UVs => Buffers.Value.UVs;

    protected static int[] Indices => Buffers.Value.Indices;

    /// <summary>The number of points of one outline.</summary>
    public virtual int GetBordersLength(int index) => VerticesLength;

    public void Initialize()
    {
        _meshRenderer = Find<MeshRenderer>() ?? SceneObject.Add<MeshRenderer>(fill => fill.Material = Material.Flat);
        UpdateOutlineSetup();
        _meshRenderer.CastsShadows = _meshRenderer.ReceivesShadows = false;
        SceneObject.SetActive(true);
        Redraw();
    }

    public void Redraw()
    {
        Buffers.Value.Fit(this);
        Draw(Vertices, Borders, UVs, Indices);

        if (_meshRenderer is not null)
        {
            _meshRenderer.Mesh = _mesh ??= new Mesh();
            _mesh.Clear();
            _mesh.SetPositions(Vertices.AsSpan(0, VerticesLength));
            _mesh.SetIndices(Indices.AsSpan(0, IndicesLength));
            _mesh.SetUvs(UVs.AsSpan(0, VerticesLength));
            _mesh.RecalculateNormals();
        }

        for (var i = 0; i < _lineRenderers?.Count; i++)
            _lineRenderers[i].SetPoints(Borders[i].AsSpan(0, GetBordersLength(i)));
    }

    /// <summary>Stores a value unless it is as good as the one there, and tells whether it did.</summary>
    internal static bool Change(ref float parameter, float value)
    {
        var differs = Differs(parameter, value);
        if (differs)
            parameter = value;
        return differs;
    }

    /// <summary>The direction to one of the points that divide an arc around forward evenly, from left to right.</summary>
    internal static Vector3 ArcDirection(float angle, int point, int pointCount) =>
        Rotation.Yaw(angle * point / (pointCount - 1) - angle / 2f).Rotate(Direction.Forward);

    protected static bool Differs(float a, float b) => MathF.Abs(a - b) >= SmallestChange;

    /// <summary>The direction at a share of a full turn from +x towards +z.</summary>
    protected static Vector3 RimDirection(float turns) => new(MathF.Cos(turns * MathF.Tau), 0f, MathF.Sin(turns * MathF.Tau));

    /// <summary>Where a direction meets a round texture's rim.</summary>
    protected static Vector2 RimUV(Vector3 direction) => new(0.5f + 0.5f * direction.X, 0.5f + 0.5f * direction.Z);

    protected static void SetTriangle(int[] indices, int triangle, int a, int b, int c) =>
        (indices[3 * triangle], indices[3 * triangle + 1], indices[3 * triangle + 2]) = (a, b, c);

    protected override void OnWake()
    {
        if (_meshRenderer is null || _lineRenderers is null)
            Initialize();
        else
            Redraw();
    }

    /// <summary>Fills the start of each buffer. Border points are in the space of the outlines.</summary>
    protected abstract void Draw(Vector3[] vertices, Vector3[][] borders, Vector2[] uvs, int[] indices);

    protected void ChangeAndRedraw(ref float parameter, float value)
    {
        if (Change(ref parameter, value))
            Redraw();
    }
}
