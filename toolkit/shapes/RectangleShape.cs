/*
 * Places four corners and fills them with two triangles, so the counts are fixed and only
 * positions change. Length and Width redraw through ChangeAndRedraw, while CenterOnEdge goes
 * through Set, which redraws once however many of its three values changed.
 */
namespace Orlusk.Tech;

/// <summary>A rectangle on the ground whose length runs forward.</summary>
public sealed class RectangleShape : Shape
{
    /// <summary>
    /// Serves both as texture coordinates and as corner positions in units of width and length. The
    /// order goes around the edge because the outline joins the points as they come.
    /// </summary>
    private static readonly Vector2[] CornerUVs = [new(1f, 0f), new(0f, 0f), new(0f, 1f), new(1f, 1f)];

    [Authored] internal float _length = 4f;
    [Authored] internal float _width = 1f;
    [Authored] internal bool _centerOnEdge;
    [Authored] internal bool _drawDirection;
    [Authored] internal LineRenderer? _directionLineRenderer;

    public float Length
    {
        get => _length;
        set => ChangeAndRedraw(ref _length, value);
    }

    public float Width
    {
        get => _width;
        set => ChangeAndRedraw(ref _width, value);
    }

    /// <summary>Makes the rectangle start at the origin rather than lie around it.</summary>
    public bool CenterOnEdge
    {
        get => _centerOnEdge;
        set => Set(_length, _width, value);
    }

    public bool DrawDirection
    {
        get => _drawDirection;
        set
        {
            _drawDirection = value;
            UpdateDirectionLine(ref _directionLineRenderer, value, 0f, _length);
        }
    }

    public override int VerticesLength => 4;

    public override int IndicesLength => 6;

    public void Set(float length, float width) => Set(length, width, _centerOnEdge);

    public void Set(float length, float width, bool centerOnEdge)
    {
        if (!Differs(_length, length) && !Differs(_width, width) && _centerOnEdge == centerOnEdge)
            return;

        (_length, _width, _centerOnEdge) = (length, width, centerOnEdge);
        Redraw();
    }

    protected override void Draw(Vector3[] vertices, Vector3[][] borders, Vector2[] uvs, int[] indices)
    {
        var origin = new Vector2(0.5f, _centerOnEdge ? 0f : 0.5f);
        for (var i = 0; i < CornerUVs.Length; i++)
        {
            // With width 1 and length 4, corner 0 is (1 - 0.5) * 1 = 0.5 across and (0 - 0.5) * 4
            // = -2 along, or 0 along with _centerOnEdge. The border takes it as xy, the plane the
            // outline lies in before its tilt.
            var corner = (CornerUVs[i] - origin) * new Vector2(_width, _length);
            (vertices[i], borders[0][i], uvs[i]) = (new Vector3(corner.X, 0f, corner.Y), new Vector3(corner, 0f), CornerUVs[i]);
        }

        SetTriangle(indices, 0, 1, 2, 0);
        SetTriangle(indices, 1, 2, 3, 0);
    }
}
