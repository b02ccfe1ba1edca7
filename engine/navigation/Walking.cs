namespace Haulworks.Engine;

/// <summary>Queries on the current world's walk maps. They allocate nothing.</summary>
public static class Walking
{
    /// <summary>Finds the nearest point of the surface within a distance. Without one, the point is infinite.</summary>
    public static bool FindNearest(Vector3 position, float maxDistance, WalkFilter filter, out Vector3 point)
    {
        var spot = WalkSystem.Current.SurfaceFor(filter.Walker)?.FindNearest(position, maxDistance, filter);
        point = spot?.Position ?? Vector3.PositiveInfinity;
        return spot is not null;
    }

    /// <summary>
    /// Finds a way between the points of the surface nearest to two positions, or as far towards the second as there is
    /// one. False, with an invalid path, when either position is nowhere near the surface.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, WalkFilter filter, WalkPath path)
    {
        path.Clear();
        var system = WalkSystem.Current;
        if (system.SurfaceFor(filter.Walker) is { } grid)
            system.Search.Run(grid, system.Links, filter, from, to, path);
        return path.Status != WalkPathStatus.Invalid;
    }
}
