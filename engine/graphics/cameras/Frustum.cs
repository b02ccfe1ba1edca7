using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>The six planes around a view, for deciding quickly what cannot be in it.</summary>
public readonly struct Frustum
{
    private const int PlaneCount = 6;

    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var i = 0; i < PlaneCount; i++)
            _planes[i] = columns.W + columns[i / 2] * (i % 2 == 0 ? 1f : -1f);
    }

    /// <summary>Whether a box is in view, or comes into view as it moves along the sweep.</summary>
    public bool Touches(in Bounds bounds, Vector3 sweep = default)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        foreach (var plane in _planes)
        {
            var reach = Vector4.Dot(Vector4.Abs(plane), extents) + MathF.Max(0f, Vector3.Dot(plane.AsVector3(), sweep));
            if (Vector4.Dot(plane, center) + reach < 0f)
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
