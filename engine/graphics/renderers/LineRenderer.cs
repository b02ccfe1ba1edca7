using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>Draws a line through points given in its object's space. Its width is in world units.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored] private List<Vector3> _points = [];

    /// <summary>Joins the last point to the first.</summary>
    [field: Authored] public bool IsLoop { get; set; }

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    private protected override int PathLength => _points.Count;

    private protected override bool IsClosed => IsLoop && _points.Count > 2;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    private protected override Vector3 WorldPoint(int index) => Transform.TransformPoint(_points[index]);
}
