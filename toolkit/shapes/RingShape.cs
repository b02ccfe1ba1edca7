/*
 * Divides the band into segments of three triangles each and traces two outlines, the outer with
 * twice as many points as the inner. The segment count follows from the outer radius, and the
 * vertex, index and border lengths follow from that count, so Redraw reads just what Draw filled.
 * The setters clamp the radius to 0 to 16 but take the width as given.
 */
namespace Orlusk.Tech;

/// <summary>A ring on the ground, outlined inside and out. Its radius is that of the middle of the band.</summary>
public sealed class RingShape : Shape
{
    public const float VerticesMaxDistance = 1f;

    private const float LargestRadius = 16f;

    [Authored] internal float _radius = 1f;
    [Authored] internal float _width = 0.3f;

    public float Radius
    {
        get => _radius;
        set => ChangeAndRedraw(ref _radius, Math.Clamp(value, 0f, LargestRadius));
    }

    public float Width
    {
        get => _width;
        set => ChangeAndRedraw(ref _width, value);
    }

    public float InnerRadius => _radius - _width / 2f;

    public float OuterRadius => _radius + _width / 2f;

    /// <summary>
    /// Each segment has two outer vertices and an inner one. The first pair comes twice, for the texture's seam.
    /// </summary>
    public override int VerticesLength => 3 * Segments + 2;

    public override int IndicesLength => 9 * Segments;

    public override int BordersLengthCount => 2;

    /// <summary>
    /// Radius 1 and width 0.3 give 1.15 * 6.28 = 7.2, so 8 segments: 26 vertices, 72 indices and
    /// outlines of 8 and 16 points.
    /// </summary>
    private int Segments => Math.Max((int)MathF.Ceiling(OuterRadius * MathF.Tau / VerticesMaxDistance), 3);

    /// <summary>The inner outline comes first.</summary>
    public override int GetBordersLength(int index) => index == 0 ? Segments : 2 * Segments;

    public void Set(float radius, float width)
    {
        if (!Differs(_radius, radius) && !Differs(_width, width))
            return;

        (_radius, _width) = (Math.Clamp(radius, 0f, LargestRadius), width);
        Redraw();
    }

    protected override void Draw(Vector3[] vertices, Vector3[][] borders, Vector2[] uvs, int[] indices)
    {
        var segments = Segments;
        var toOutline = OutlineInverseRotation;
        for (var i = 0; i < segments; i++)
        {
            int outer = 3 * i, inner = outer + 1, middle = outer + 2;
            float start = (float)i / segments, halfway = (i + 0.5f) / segments;
            (vertices[outer], uvs[outer]) = (RimDirection(start) * OuterRadius, new Vector2(start, 1f));
            (vertices[inner], uvs[inner]) = (RimDirection(start) * InnerRadius, new Vector2(start, 0f));
            (vertices[middle], uvs[middle]) = (RimDirection(halfway) * OuterRadius, new Vector2(halfway, 1f));

            SetTriangle(indices, 3 * i, middle, outer, inner);
            // In the last segment, inner + 3 and outer + 3 reach the repeated pair written after
            // the loop: 25 and 24 with 8 segments. That pair has u = 1, where vertices 0 and 1
            // have u = 0.
            SetTriangle(indices, 3 * i + 1, middle, inner, inner + 3);
            SetTriangle(indices, 3 * i + 2, middle, inner + 3, outer + 3);

            // The outlines leave out the repeated pair, since their lines are loops and close
            // themselves.
            borders[0][i] = toOutline.Rotate(vertices[inner]);
            borders[1][2 * i] = toOutline.Rotate(vertices[outer]);
            borders[1][2 * i + 1] = toOutline.Rotate(vertices[middle]);
        }

        (vertices[3 * segments], uvs[3 * segments]) = (vertices[0], Vector2.One);
        (vertices[3 * segments + 1], uvs[3 * segments + 1]) = (vertices[1], Vector2.UnitX);
    }
}
