namespace Haulworks.Content;

/// <summary>A region of the ground, told by how far each point is from its edge: negative inside.</summary>
internal sealed record Shape(Rect Extent, Func<Vector2, float> DistanceTo)
{
    public static Shape Box(Vector2 center, Vector2 size, float rounding = 0f)
    {
        var radius = MathF.Min(rounding, MathF.Min(size.X, size.Y) / 2f);
        return new(new Rect(center - size / 2f, size), point =>
        {
            var beyond = Vector2.Abs(point - center) - size / 2f + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
        });
    }

    /// <summary>The ground under a box in the world.</summary>
    public static Shape Under(Bounds bounds, float rounding = 0f) =>
        Box(bounds.Center.ToVector2XZ(), bounds.Size.ToVector2XZ(), rounding);

    /// <summary>The ground under a box collider, which may be turned.</summary>
    public static Shape Under(BoxCollider box)
    {
        var local = Box(box.Center.ToVector2XZ(), box.Size.ToVector2XZ());
        Matrix4x4.Invert(box.Transform.LocalToWorld, out var inverse);
        var toLocal = new Matrix3x2(inverse.M11, inverse.M13, inverse.M31, inverse.M33, inverse.M41, inverse.M43);
        return Under(box.Bounds) with { DistanceTo = point => local.DistanceTo(Vector2.Transform(point, toLocal)) };
    }

    public static Shape Disc(Vector2 center, float radius) => Box(center, new Vector2(2f * radius), radius);

    public static Shape Band(Vector2[] points, float width) =>
        new(Polyline.Extent(points).Grown(width / 2f), point => Polyline.Distance(points, point) - width / 2f);

    public static Shape Polygon(Vector2[] corners)
    {
        Vector2[] ring = [.. corners, corners[0]];
        return new(Polyline.Extent(ring), point => Polyline.Distance(ring, point) * (Polyline.Encloses(ring, point) ? -1f : 1f));
    }

    public Shape Grown(float margin) => new(Extent.Grown(MathF.Max(margin, 0f)), point => DistanceTo(point) - margin);

    /// <summary>With a wavy edge that lies up to that far outside the old one; inside it, for a negative reach.</summary>
    public Shape Ragged(float reach, float wavelength, int seed) => new(Extent.Grown(MathF.Max(reach, 0f)), point =>
    {
        // Rolling noise seldom leaves the middle of its range, so that middle is spread over the whole reach.
        var wave = MathKit.InverseLerp(0.22f, 0.78f, Noise.Rolling(point, wavelength, seed));
        return DistanceTo(point) - reach * wave;
    });
}
