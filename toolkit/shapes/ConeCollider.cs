/*
 * Builds the points of a wedge, an apex and an arc on each of two parallel faces, and hands them
 * to a convex collider that is found or added on first use. Waking and a real change of angle or
 * radius lead to UpdateMeshCollider. The centre, height and direction fields take effect at the
 * next such rebuild.
 */
namespace Orlusk.Tech;

/// <summary>Shapes the convex collider on its object into a trigger like a slice of cake, opening forward.</summary>
public sealed class ConeCollider : Component
{
    private const float DegreesPerRimPoint = 12.5f;
    private const float QuarterTurn = 90f;

    [Authored] internal Vector3 _center;
    [Authored] internal float _angle = 30f;
    [Authored] internal float _radius = 2f;
    [Authored] internal float _height = 1f;
    [Authored] internal Direction _direction = Direction.YAxis;
    [Authored] internal ConvexCollider? _meshCollider;

    /// <summary>The axis along which the height runs.</summary>
    public enum Direction
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    public float Angle
    {
        get => _angle;
        set
        {
            if (Shape.Change(ref _angle, value))
                UpdateMeshCollider();
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            if (Shape.Change(ref _radius, value))
                UpdateMeshCollider();
        }
    }

    /// <summary>Every rebuild sets it again.</summary>
    public bool IsTrigger
    {
        get => Wedge.IsTrigger;
        set => Wedge.IsTrigger = value;
    }

    private ConvexCollider Wedge => _meshCollider ??= SceneObject.GetOrAdd<ConvexCollider>();

    /// <summary>
    /// The points are built with the height along y. The turn about z lays it along x and leaves
    /// forward alone; the turn about x lays it along z, so the slice then opens along y.
    /// </summary>
    private Quaternion AxisTurn => _direction switch
    {
        Direction.XAxis => Rotation.Euler(0f, 0f, QuarterTurn),
        Direction.ZAxis => Rotation.Euler(QuarterTurn, 0f, 0f),
        _ => Quaternion.Identity,
    };

    public void Set(float angle, float radius)
    {
        if (MathKit.Approximately(_angle, angle) && MathKit.Approximately(_radius, radius))
            return;

        (_angle, _radius) = (angle, radius);
        UpdateMeshCollider();
    }

    public void UpdateMeshCollider()
    {
        // The default 30 degrees gives 30 / 12.5 = 2.4, so 3 rim points at -15, 0 and 15 degrees,
        // 4 points a face and 8 in all. The minimum of 2 keeps ArcDirection from dividing by zero.
        var rimPoints = Math.Max((int)MathF.Ceiling(_angle / DegreesPerRimPoint), 2);
        var facePoints = rimPoints + 1;
        var halfHeight = new Vector3(0f, _height / 2f, 0f);
        var points = new Vector3[2 * facePoints];
        for (var i = 0; i < facePoints; i++)
        {
            // Index 0 is the apex, so the rim points are numbered from i - 1.
            var spoke = i == 0 ? Vector3.Zero : Shape.ArcDirection(_angle, i - 1, rimPoints) * _radius;
            points[i] = AxisTurn.Rotate(spoke + halfHeight) + _center;
            points[facePoints + i] = AxisTurn.Rotate(spoke - halfHeight) + _center;
        }

        Wedge.Points = points;
        Wedge.IsTrigger = true;
    }

    protected override void OnWake() => UpdateMeshCollider();
}
