namespace Haulworks.Engine;

/// <summary>
/// A convex shape in world space: a core (a box, which may be flattened to a segment or a point, or the hull of some
/// points) swollen by a radius. Every collider and every query shape is one, so one set of tests serves them all.
/// </summary>
internal struct Solid
{
    public Vector3 Center;
    public Vector3 Right;
    public Vector3 Up;
    public Vector3 Forward;
    public Vector3 Extents;
    public float Radius;

    /// <summary>The hull's corners as offsets from the centre; null when the core is a box.</summary>
    public Vector3[]? Corners;

    public readonly bool IsBall => Corners is null && Extents == Vector3.Zero;

    public static Solid Ball(Vector3 center, float radius) => Box(center, Vector3.Zero) with { Radius = radius };

    public static Solid Box(Vector3 center, Vector3 extents) => new()
    {
        Center = center,
        Right = Vector3.UnitX,
        Up = Vector3.UnitY,
        Forward = Vector3.UnitZ,
        Extents = extents,
    };

    public static Solid Box(Vector3 center, Vector3 extents, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return new Solid
        {
            Center = center,
            Right = new Vector3(axes.M11, axes.M12, axes.M13),
            Up = new Vector3(axes.M21, axes.M22, axes.M23),
            Forward = new Vector3(axes.M31, axes.M32, axes.M33),
            Extents = extents,
        };
    }

    /// <summary>A box given in a transform's space.</summary>
    public static Solid BoxOn(Transform transform, Vector3 center, Vector3 size) =>
        Box(transform.TransformPoint(center), Vector3.Abs(size) * StretchOf(transform) * 0.5f, transform.Rotation);

    /// <summary>A sphere given in a transform's space. It stays round, growing with the longest axis.</summary>
    public static Solid BallOn(Transform transform, Vector3 center, float radius)
    {
        var stretch = StretchOf(transform);
        return Ball(transform.TransformPoint(center), radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z)));
    }

    /// <summary>A capsule given in a transform's space, along a rotation's up axis. The height includes both caps.</summary>
    public static Solid CapsuleOn(Transform transform, Vector3 center, float radius, float height, Quaternion rotation)
    {
        var stretch = StretchOf(transform);
        radius *= MathF.Max(stretch.X, stretch.Z);
        var halfCore = MathF.Max(0f, height * stretch.Y * 0.5f - radius);
        return Box(transform.TransformPoint(center), Vector3.UnitY * halfCore, rotation) with { Radius = radius };
    }

    public static Solid Hull(Vector3 center, Vector3[] corners) => Ball(center, 0f) with { Corners = corners };

    /// <summary>The point of the core that lies farthest in a direction.</summary>
    public readonly Vector3 Support(Vector3 direction)
    {
        if (Corners is null)
        {
            return Center
                + Right * MathF.CopySign(Extents.X, Vector3.Dot(Right, direction))
                + Up * MathF.CopySign(Extents.Y, Vector3.Dot(Up, direction))
                + Forward * MathF.CopySign(Extents.Z, Vector3.Dot(Forward, direction));
        }

        var farthest = Vector3.Zero;
        var farthestReach = float.NegativeInfinity;
        foreach (var corner in Corners)
        {
            var reach = Vector3.Dot(corner, direction);
            if (reach > farthestReach)
                (farthest, farthestReach) = (corner, reach);
        }

        return Center + farthest;
    }

    /// <summary>How far along a unit direction the surface reaches, measured from the world's origin.</summary>
    public readonly float Reach(Vector3 direction) => Vector3.Dot(Support(direction), direction) + Radius;

    /// <summary>The way from the nearest point of a box core to a point; exactly zero inside the core.</summary>
    public readonly Vector3 OffsetFromBox(Vector3 point)
    {
        var offset = point - Center;
        var local = new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
        var excess = local - Vector3.ClampNative(local, -Extents, Extents);
        return Right * excess.X + Up * excess.Y + Forward * excess.Z;
    }

    public readonly Envelope Measure()
    {
        if (Corners is null)
        {
            var reach = Vector3.Abs(Right) * Extents.X + Vector3.Abs(Up) * Extents.Y + Vector3.Abs(Forward) * Extents.Z;
            return new Envelope(Center - reach, Center + reach).Grown(Radius);
        }

        var envelope = Envelope.Empty;
        foreach (var corner in Corners)
            envelope = envelope.Including(Center + corner);
        return envelope.Grown(Radius);
    }

    /// <summary>How much an object is stretched along each of its own axes.</summary>
    private static Vector3 StretchOf(Transform transform)
    {
        var matrix = transform.LocalToWorld;
        return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
    }
}
