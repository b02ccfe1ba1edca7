namespace Haulworks.Engine;

/// <summary>Draws a band through a row of points, all of it in one call.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Limits how far the tip of a sharp corner may stick out, as the least cosine of half its turn.</summary>
    private const float SharpestCorner = 0.4f;

    private Mesh? _mesh;

    [field: Authored] public float Width { get; set; } = 0.1f;

    [field: Authored] public Color StartColor { get; set; } = Color.White;

    [field: Authored] public Color EndColor { get; set; } = Color.White;

    /// <summary>On, the band lies in its object's xy plane; off, it turns to face the camera.</summary>
    [field: Authored] public bool IsFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Transform.Position, max = min;
            for (var i = 0; i < PathLength; i++)
                (min, max) = (Vector3.Min(min, WorldPoint(i)), Vector3.Max(max, WorldPoint(i)));
            return new Bounds((min + max) / 2f, max - min + new Vector3(Width));
        }
    }

    protected override Material DefaultMaterial => Material.Flat;

    private protected abstract int PathLength { get; }

    private protected virtual bool IsClosed => false;

    protected internal override void Submit(DrawList list)
    {
        if (PathLength < 2)
            return;

        var normal = -(IsFlat ? Transform : list.Camera.Transform).Forward;
        var segments = IsClosed ? PathLength : PathLength - 1;
        _mesh ??= new Mesh();
        _mesh.Clear();
        for (var i = 0; i <= segments; i++)
        {
            AddCrossSection(_mesh, i % PathLength, (float)i / segments, normal);
            if (i > 0)
                _mesh.AddQuad(2 * i - 2, 2 * i, 2 * i + 1, 2 * i - 1);
        }

        list.Add(_mesh, Material, Matrix4x4.Identity, Tint);
    }

    private protected abstract Vector3 WorldPoint(int index);

    /// <summary>The share of the width that the band has at a point.</summary>
    private protected virtual float Taper(int index) => 1f;

    private void AddCrossSection(Mesh mesh, int index, float along, Vector3 normal)
    {
        var point = WorldPoint(index);
        var sideBefore = Vector3.Cross(normal, point - Neighbour(index, -1)).Normalized();
        var sideAfter = Vector3.Cross(normal, Neighbour(index, 1) - point).Normalized();
        var side = (sideBefore + sideAfter).Normalized();

        // Widening by the turn keeps both edges parallel to the path around a corner.
        var turn = MathF.Max(MathF.Max(Vector3.Dot(side, sideBefore), Vector3.Dot(side, sideAfter)), SharpestCorner);
        side *= Width * Taper(index) / (2f * turn);

        var color = Color.Lerp(StartColor, EndColor, along);
        mesh.AddVertex(new Vertex(point - side, normal, color, new Vector2(along, 0f)));
        mesh.AddVertex(new Vertex(point + side, normal, color, new Vector2(along, 1f)));
    }

    private Vector3 Neighbour(int index, int step) =>
        WorldPoint(IsClosed ? (index + step + PathLength) % PathLength : Math.Clamp(index + step, 0, PathLength - 1));
}
