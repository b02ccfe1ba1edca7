namespace Haulworks.Engine;

/// <summary>
/// The sun's view of the ground that a camera has before it: where a square shadow map is best spent. It takes in some
/// ground beyond the camera's view, so that the same view, and the depth drawn for it, serves while the camera moves.
/// </summary>
public readonly record struct ShadowView(Matrix4x4 ViewProjection, float TexelSize, float Depth)
{
    /// <summary>How far from its caster, along the light, a shadow is still drawn.</summary>
    private const float LongestShadow = 14f;

    // Shadows land between the sea and the roofs, and towards the horizon they would be too small to matter.
    private const float LowestReceiver = -2.5f;
    private const float HighestReceiver = 4f;
    private const float FarthestReceiver = 110f;

    // The side changes in steps and the position in whole texels, so shadow edges never crawl as the view follows.
    private const float SideStep = 4f;
    private const float SpareSteps = 0.1f;

    /// <summary>Of the longer side of the ground before the camera: how far the view reaches beyond it on every side.</summary>
    private const float RoamShare = 0.1f;

    /// <summary>Light that falls more steeply than this, as a sine, cannot have the sky for its up.</summary>
    private const float Overhead = 0.99f;

    /// <summary>What the map covers, in the sun's space.</summary>
    private Bounds Covered { get; init; }

    private Vector3 SunDirection { get; init; }

    /// <summary>
    /// The view for a camera: <paramref name="kept"/> while it still covers the ground before the camera, and its shadows,
    /// from the same sun and no coarser than a new one would be by more than a step; otherwise a new one.
    /// </summary>
    public static ShadowView Fit(Camera camera, Vector3 sunDirection, int mapSize, in ShadowView kept = default)
    {
        var up = MathF.Abs(sunDirection.Y) < Overhead ? Vector3.UnitY : Vector3.UnitZ;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ray = camera.ViewportToRay(corner);
            foreach (var height in (ReadOnlySpan<float>)[LowestReceiver, HighestReceiver])
            {
                var point = Vector3.Transform(ray.PointAt(DistanceToHeight(ray, height)), toSunSpace);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        // Casters stand up to two shadows' length towards the sun from what they shade.
        var needed = Bounds.FromMinMax(min - new Vector3(0f, 0f, 2f * LongestShadow), max + new Vector3(0f, 0f, LongestShadow));
        var reach = MathF.Max(max.X - min.X, max.Y - min.Y);
        var side = MathF.Floor(reach * (1f + 2f * RoamShare) / SideStep + (1f + SpareSteps)) * SideStep;
        if (kept.SunDirection == sunDirection && kept.Covered.Contains(needed) && kept.Covered.Size.X <= side + SideStep)
            return kept;

        var texel = side / mapSize;
        var (near, far) = (needed.Min.Z - RoamShare * reach, needed.Max.Z + RoamShare * reach);
        var middle = Vector3.Round((min + max) / (2f * texel)) * texel;
        var toClipSpace = Matrix4x4.CreateTranslation(-middle.X, -middle.Y, -(near + far) / 2f)
            * Matrix4x4.CreateScale(2f / side, 2f / side, 2f / (far - near));
        var covered = Bounds.FromMinMax(
            new Vector3(middle.X - side / 2f, middle.Y - side / 2f, near), new Vector3(middle.X + side / 2f, middle.Y + side / 2f, far));
        return new ShadowView(toSunSpace * toClipSpace, texel, far - near) { Covered = covered, SunDirection = sunDirection };
    }

    /// <summary>The way from a box to the far end of its shadow.</summary>
    internal static Vector3 ShadowOf(in Bounds caster, Vector3 sunDirection) =>
        sunDirection * Math.Clamp((caster.Max.Y - LowestReceiver) / MathF.Max(-sunDirection.Y, float.Epsilon), 0f, LongestShadow);

    private static float DistanceToHeight(in Ray ray, float height) =>
        ray.Direction.Y < 0f ? Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0f, FarthestReceiver) : FarthestReceiver;
}
