/*
 * Approximates the disc by a polygon filled as a fan from rim vertex 0, with no vertex at the
 * centre. Redraw reads as many entries as the two length properties give, so Draw has to fill that
 * many.
 */
namespace Orlusk.Tech;

/// <summary>A disc on the ground.</summary>
public sealed class CircleShape : Shape
{
    public const float VerticesMaxDistance = 0.2f;

    [Authored] internal float _radius = 1f;

    public float Radius
    {
        get => _radius;
        set => ChangeAndRedraw(ref _radius, value);
    }

    /// <summary>
    /// Radius 1 gives 6.28 / 0.2 = 31.4, so 32 vertices and 90 indices; radius 0 still gives 3
    /// vertices.
    /// </summary>
    public override int VerticesLength => Math.Max((int)MathF.Ceiling(_radius * MathF.Tau / VerticesMaxDistance), 3);

    public override int IndicesLength => 3 * (VerticesLength - 2);

    protected override void Draw(Vector3[] vertices, Vector3[][] borders, Vector2[] uvs, int[] indices)
    {
        var count = VerticesLength;
        for (var i = 0; i < count; i++)
        {
            var direction = RimDirection((float)i / count);
            (vertices[i], uvs[i]) = (direction * _radius, RimUV(direction));
        }

        for (var i = 1; i < count - 1; i++)
            SetTriangle(indices, i - 1, 0, i + 1, i);

        Trace(vertices.AsSpan(0, count), borders[0]);
    }
}
