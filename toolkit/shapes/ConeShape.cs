/*
 * Draws a fan from the origin while the inner radius is under 0.1, otherwise a strip of quads
 * between two arcs. Both layouts list their vertices in order around the edge, so Draw can trace
 * the outline straight from them. A changed radius redraws and moves the direction line, which
 * reaches 0.5 beyond both radii; a changed angle only redraws.
 */
namespace Orlusk.Tech;

/// <summary>A sector on the ground that opens forward; with an inner radius, the band between two arcs.</summary>
public sealed class ConeShape : Shape
{
    public const float VerticesMaxDistance = 0.2f;

    private const float SmallestInnerRadius = 0.1f;
    private const float DirectionOverhang = 0.5f;

    [Authored] internal float _radius = 4f;
    [Authored] internal float _innerRadius;
    [Authored] internal float _angle = 90f;
    [Authored] internal bool _drawDirection;
    [Authored] internal LineRenderer? _directionLineRenderer;

    public float Radius
    {
        get => _radius;
        set
        {
            if (Change(ref _radius, value))
                Rebuild();
        }
    }

    public float InnerRadius
    {
        get => _innerRadius;
        set
        {
            if (Change(ref _innerRadius, value))
                Rebuild();
        }
    }

    /// <summary>Degrees from one side to the other.</summary>
    public float Angle
    {
        get => _angle;
        set => ChangeAndRedraw(ref _angle, value);
    }

    public bool DrawDirection
    {
        get => _drawDirection;
        set
        {
            _drawDirection = value;
            UpdateDirectionLine();
        }
    }

    public override int VerticesLength => IsSolid ? ArcPoints + 1 : 2 * ArcPoints;

    public override int IndicesLength => (IsSolid ? 3 : 6) * (ArcPoints - 1);

    private bool IsSolid => _innerRadius < SmallestInnerRadius;

    /// <summary>
    /// The default radius 4 and 90 degrees give an arc of 6.28 / 0.2 = 31.4, so 32 points: 33
    /// vertices and 93 indices when solid, 64 and 186 as a band. Fewer than two points would span
    /// no arc.
    /// </summary>
    private int ArcPoints => Math.Max((int)MathF.Ceiling(_radius * float.DegreesToRadians(_angle) / VerticesMaxDistance), 2);

    /// <summary>Changes several parameters with one rebuild. NaN leaves one as it is.</summary>
    public void Set(float radius, float innerRadius, float angle)
    {
        // Differs compares with >=, which is false for NaN, so such a value is not stored.
        Change(ref _radius, radius);
        Change(ref _innerRadius, innerRadius);
        Change(ref _angle, angle);
        Rebuild();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _directionLineRenderer = FindLine(DirectionLine);
    }

    protected override void Draw(Vector3[] vertices, Vector3[][] borders, Vector2[] uvs, int[] indices)
    {
        if (IsSolid)
            DrawSector(vertices, uvs, indices);
        else
            DrawBand(vertices, uvs, indices);

        Trace(vertices.AsSpan(0, VerticesLength), borders[0]);
    }

    private void DrawSector(Vector3[] vertices, Vector2[] uvs, int[] indices)
    {
        (vertices[0], uvs[0]) = (Vector3.Zero, Vector2.Zero);
        for (int i = 0, count = ArcPoints; i < count; i++)
        {
            var direction = ArcDirection(_angle, i, count);
            (vertices[i + 1], uvs[i + 1]) = (direction * _radius, RimUV(direction));
            // Point 0 has no point before it to join, so triangles start at point 1 and are
            // numbered i - 1.
            if (i > 0)
                SetTriangle(indices, i - 1, i + 1, 0, i);
        }
    }

    private void DrawBand(Vector3[] vertices, Vector2[] uvs, int[] indices)
    {
        for (int outer = 0, count = ArcPoints; outer < count; outer++)
        {
            // Inner points are numbered backwards so that the outline runs out along one arc and
            // back along the other: with 32 points, outer 0 pairs with 63 and outer 31 with 32.
            var inner = 2 * count - 1 - outer;
            var direction = ArcDirection(_angle, outer, count);
            (vertices[outer], vertices[inner]) = (direction * _radius, direction * _innerRadius);
            uvs[outer] = uvs[inner] = RimUV(direction);
            // The last pair only closes the quad before it; going on would write indices past
            // IndicesLength.
            if (outer == count - 1)
                break;

            SetTriangle(indices, 2 * outer, outer, outer + 1, inner);
            SetTriangle(indices, 2 * outer + 1, outer + 1, inner - 1, inner);
        }
    }

    private void Rebuild()
    {
        Redraw();
        UpdateDirectionLine();
    }

    private void UpdateDirectionLine() => UpdateDirectionLine(
        ref _directionLineRenderer, _drawDirection, _innerRadius - DirectionOverhang, _radius + DirectionOverhang);
}
