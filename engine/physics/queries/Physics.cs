namespace Haulworks.Engine;

/// <summary>
/// The current world's physics settings and its queries. Queries find triggers too, see every change made so far in the
/// frame, and allocate nothing.
/// </summary>
public static class Physics
{
    /// <summary>How far an endless ray is followed.</summary>
    private const float LongestRay = 10_000f;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public static Layers Layers
    {
        get => PhysicsSystem.Current.Layers;
        set => PhysicsSystem.Current.Layers = value;
    }

    /// <summary>Finds the first collider along a ray, leaving out any that the ray starts inside.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = LongestRay, int layerMask = Layers.Everything) =>
        SphereCast(origin, 0f, direction, out hit, maxDistance, layerMask);

    /// <summary>Fills a buffer with the nearest hits along a ray, nearest first, and returns their number.</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance = LongestRay,
        int layerMask = Layers.Everything) =>
        Cast(Solid.Ball(origin, 0f), direction, hits, maxDistance, layerMask);

    /// <summary>Finds the first collider that a moving sphere meets, leaving out any that it overlaps at the start.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = LongestRay,
        int layerMask = Layers.Everything)
    {
        hit = default;
        return Cast(Solid.Ball(origin, radius), direction, new Span<RayHit>(ref hit), maxDistance, layerMask) > 0;
    }

    /// <summary>Whether any collider overlaps a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = Layers.Everything)
    {
        Collider any = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref any), layerMask) > 0;
    }

    /// <summary>Fills a buffer with the colliders that overlap a sphere, as many as fit, and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, int layerMask = Layers.Everything) =>
        Overlap(Solid.Ball(center, radius), found, layerMask);

    /// <summary>Like <see cref="OverlapSphere"/>, for a box along the world's axes.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Span<Collider> found, int layerMask = Layers.Everything) =>
        Overlap(Solid.Box(center, halfExtents), found, layerMask);

    private static int Overlap(in Solid probe, Span<Collider> found, int layerMask)
    {
        var count = 0;
        foreach (var collider in PhysicsSystem.Current.Near(probe.Measure(), layerMask, PhysicsSystem.Kinds.All))
        {
            if (count == found.Length)
                break;
            if (Proximity.Overlap(probe, collider.Solid))
                found[count++] = collider;
        }

        return count;
    }

    private static int Cast(in Solid probe, Vector3 direction, Span<RayHit> hits, float maxDistance, int layerMask)
    {
        direction = direction.Normalized();
        maxDistance = MathF.Min(maxDistance, LongestRay);
        var region = probe.Measure().Swept(direction * maxDistance);

        var count = 0;
        foreach (var collider in PhysicsSystem.Current.Near(region, layerMask, PhysicsSystem.Kinds.All))
        {
            if (Proximity.Sweep(probe, direction, maxDistance, collider.Solid, out var contact)
                && (contact.Gap > 0f || !Proximity.Overlap(probe, collider.Solid)))
            {
                count = InsertByDistance(hits, count, new RayHit(collider, contact.Point, contact.Normal, contact.Gap));
            }
        }

        return count;
    }

    /// <summary>Puts a hit in its place, dropping the farthest when the buffer is full, and returns the new count.</summary>
    private static int InsertByDistance(Span<RayHit> hits, int count, in RayHit hit)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length)
                hits[place] = hits[place - 1];
        }

        if (place < hits.Length)
            hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }
}
