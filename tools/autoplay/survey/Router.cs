namespace Haulworks.Tools;

/// <summary>
/// Finds routes on the map's walkable surface, going around undug ground where that is quicker than through it.
/// </summary>
internal sealed class Router(IReadOnlyList<DigGround> grounds)
{
    /// <summary>The drill bites this far from the avatar, so a way around keeps that much from the ground.</summary>
    private const float Clearance = 2f;

    private const float SnapDistance = 4f;

    private static WalkFilter Filter => Navigation.Instance.GetQueryFilter(Avatar.Character.Navigation.Size, isFlight: false);

    public static Vector3? NearestWalkable(Vector3 point, float within) =>
        Walking.FindNearest(point with { Y = 0f }, within, Filter, out var nearest) ? nearest with { Y = 0f } : null;

    public static bool IsWalkable(Vector3 point, float within) => NearestWalkable(point, within) is not null;

    /// <summary>Whether a way leads from one point to within a distance of another.</summary>
    public static bool Leads(Vector3 from, Vector3 to, float within) =>
        Vector3Utils.SqrDistanceXZ(Corners(from, to)[^1], to) <= within * within;

    /// <summary>The corners of the quickest way found, which ends as near to the goal as can be.</summary>
    public List<Vector3> Find(Vector3 from, Vector3 to)
    {
        var direct = Corners(from, to);
        var inTheWay = grounds.Where(ground => Steps(direct).Any(ground.Covers));
        return inTheWay.SelectMany(WaysAround)
            .Select(stops => Through([from, .. stops, to]))
            .Where(detour => Vector3.Distance(detour[^1], direct[^1]) < 1f)
            .Prepend(direct)
            .MinBy(SecondsAlong)![1..];
    }

    private static List<Vector3> Corners(Vector3 from, Vector3 to)
    {
        var path = new WalkPath();
        Walking.FindPath(NearestWalkable(from, SnapDistance) ?? from, NearestWalkable(to, SnapDistance) ?? to, Filter, path);
        return [from, .. path.Corners];
    }

    private static List<Vector3> Through(Vector3[] stops)
    {
        List<Vector3> corners = [stops[0]];
        foreach (var stop in stops.Skip(1))
            corners.AddRange(Corners(corners[^1], stop).Skip(1));

        return corners;
    }

    /// <summary>Past one corner of the area, or along one of its sides in either direction.</summary>
    private static IEnumerable<Vector3[]> WaysAround(DigGround ground)
    {
        var half = ground.Area.Size / 2f + new Vector2(Clearance);
        var corners =
            Array.ConvertAll(Outline.Rectangle(half), corner => ground.Area.Transform.Position + corner.ToVector3XZ(0f));
        return corners.SelectMany<Vector3, Vector3[]>(
            (corner, i) => [[corner], [corner, corners[(i + 1) % 4]], [corner, corners[(i + 3) % 4]]]);
    }

    /// <summary>Points along a way, about a unit apart.</summary>
    private static IEnumerable<Vector3> Steps(List<Vector3> corners) =>
        from leg in corners.Zip(corners.Skip(1))
        let count = (int)MathF.Round(Vector3.Distance(leg.First, leg.Second))
        from step in Enumerable.Range(0, count)
        select Vector3.Lerp(leg.First, leg.Second, (step + 0.5f) / count);

    private float SecondsAlong(List<Vector3> corners) =>
        Steps(corners).Sum(
            step => 1f / (grounds.FirstOrDefault(ground => ground.Covers(step))?.Speed ?? Avatar.Character.MoveSpeed));
}
