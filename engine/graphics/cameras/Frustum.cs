using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>The six planes around a view, for deciding quickly what cannot be in it.</summary>
public readonly struct Frustum
{
    private const int PlaneCount = 6;

    private readonly Planes _planes;

    /// <summary>The view of a matrix. With a sweep, a box also counts when it would enter the view on that way.</summary>
    public Frustum(in Matrix4x4 viewProjection, Vector3 sweep = default)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var i = 0; i < PlaneCount; i++)
        {
            var plane = columns.W + columns[i / 2] * (i % 2 == 0 ? 1f : -1f);
            plane.W += MathF.Max(0f, Vector3.Dot(plane.AsVector3(), sweep));
            _planes[i] = plane;
        }
    }

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }

        return true;
    }

    [InlineArray(PlaneCount)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
