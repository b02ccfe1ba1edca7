namespace Haulworks.Engine;

/// <summary>The smallest convex shape around some points. Tests against it take time in proportion to their number.</summary>
public sealed class ConvexCollider : Collider
{
    [Authored] private Vector3[] _points = [];

    private Vector3[] _corners = [];

    /// <summary>The points, measured from the centre in the object's space. Assign a new array to change them.</summary>
    public Vector3[] Points
    {
        get => _points;
        set => Reshape(ref _points, value);
    }

    private protected override Solid BuildSolid()
    {
        if (_points.Length == 0)
            return Solid.Ball(Transform.TransformPoint(Center), 0f);

        if (_corners.Length != _points.Length)
            _corners = new Vector3[_points.Length];

        var localToWorld = Transform.LocalToWorld;
        for (var i = 0; i < _points.Length; i++)
            _corners[i] = Vector3.TransformNormal(_points[i], localToWorld);
        return Solid.Hull(Transform.TransformPoint(Center), _corners);
    }
}
