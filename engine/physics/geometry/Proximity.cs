namespace Haulworks.Engine;

/// <summary>Distance, overlap and straight-move tests between two solids.</summary>
internal static class Proximity
{
    /// <summary>Surfaces nearer than this touch.</summary>
    public const float TouchingGap = 1e-4f;

    private const int MaxIterations = 32;
    private const float BuriedSquaredDistance = 1e-12f;
    private const float Convergence = 1e-5f;

    /// <summary>A move that approaches a surface at a shallower angle than this (as a sine) runs along it.</summary>
    private const float GrazingApproach = 1e-3f;

    public static bool Overlap(in Solid first, in Solid second) => Between(first, second).Gap <= 0f;

    public static Separation Between(in Solid first, in Solid second)
    {
        var (difference, onSecond) = BetweenCores(first, second);
        var radii = first.Radius + second.Radius;
        if (difference.LengthSquared() <= BuriedSquaredDistance)
            return new Separation(-radii, Vector3.Zero, onSecond);

        var distance = difference.Length();
        var normal = difference / distance;
        return new Separation(distance - radii, normal, onSecond + normal * second.Radius);
    }

    /// <summary>Like <see cref="Between"/>, but also finds a way out for a buried solid.</summary>
    public static Separation WayOut(in Solid first, in Solid second)
    {
        var separation = Between(first, second);
        if (!separation.IsBuried)
            return separation;

        var best = separation with { Gap = float.NegativeInfinity };
        ReadOnlySpan<Vector3> normals = [second.Up, second.Right, second.Forward, -second.Right, -second.Forward, -second.Up];
        foreach (var normal in normals)
        {
            var gap = -first.Reach(-normal) - second.Reach(normal);
            if (gap > best.Gap)
                best = best with { Gap = gap, Normal = normal };
        }

        return best;
    }

    /// <summary>
    /// Moves a solid along a unit direction until it touches another. One that starts in touch is stopped only if it
    /// heads further in, and one that starts buried is not stopped. The gap of the contact is the distance travelled.
    /// </summary>
    public static bool Sweep(Solid mover, Vector3 direction, float maxDistance, in Solid obstacle, out Separation contact)
    {
        var start = mover.Center;
        var travelled = 0f;
        contact = Between(mover, obstacle);
        for (var i = 0; i < MaxIterations; i++)
        {
            var approach = -Vector3.Dot(direction, contact.Normal);
            if (approach < GrazingApproach)
                return false;
            if (contact.Gap <= TouchingGap)
                break;

            // Nothing of the obstacle lies before the plane through its nearest point, so that far is always free.
            // Stopping just short of the plane keeps a normal to report when neither solid has a radius.
            travelled += (contact.Gap - TouchingGap * 0.5f) / approach;
            if (travelled > maxDistance)
                return false;

            mover.Center = start + direction * travelled;
            var next = Between(mover, obstacle);
            contact = next.IsBuried ? contact with { Gap = 0f, Point = mover.Center } : next;
        }

        contact = contact with { Gap = travelled };
        return true;
    }

    private static Simplex.Vertex BetweenCores(in Solid first, in Solid second)
    {
        if (first.IsBall && second.Corners is null)
        {
            var offset = second.OffsetFromBox(first.Center);
            return new Simplex.Vertex(offset, first.Center - offset);
        }

        var simplex = new Simplex();
        var nearest = simplex.Add(SupportAgainst(first, second, first.Center - second.Center));
        for (var i = 0; i < MaxIterations && nearest.Difference.LengthSquared() > BuriedSquaredDistance; i++)
        {
            var squaredDistance = nearest.Difference.LengthSquared();
            var vertex = SupportAgainst(first, second, nearest.Difference);
            if (Vector3.Dot(vertex.Difference, nearest.Difference) >= squaredDistance * (1f - Convergence))
                break;

            var nearer = simplex.Add(vertex);
            if (nearer.Difference.LengthSquared() > squaredDistance * (1f + Convergence))
                break;
            nearest = nearer;
        }

        return nearest;
    }

    private static Simplex.Vertex SupportAgainst(in Solid first, in Solid second, Vector3 direction)
    {
        var onSecond = second.Support(direction);
        return new Simplex.Vertex(first.Support(-direction) - onSecond, onSecond);
    }
}
