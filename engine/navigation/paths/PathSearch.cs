namespace Haulworks.Engine;

/// <summary>An A* search from patch to patch. One instance serves a world, so that its lists are only ever grown.</summary>
internal sealed class PathSearch
{
    /// <summary>How far off the surface an end of a path may be: enough for a walker standing in the hole it carves.</summary>
    private const float EndReach = 3f;

    /// <summary>How far off the surface an end of a link may be, beyond the walker's radius.</summary>
    private const float LinkReach = 0.5f;

    private const int NoLink = -1;

    private readonly PriorityQueue<WalkPatch, float> _open = new();
    private readonly List<Crossing> _crossings = [];
    private readonly List<WalkPatch> _route = [];
    private readonly PathStraightener _straightener = new();
    private long _searchCount;
    private Vector2 _goal;

    /// <summary>The best way into a patch found so far. Lengths are in cells.</summary>
    internal record struct Visit(
        long Search, WalkPatch? From, int Link, Vector2 Entry, float Cost, float Estimate, bool IsSettled);

    /// <summary>One direction of a link.</summary>
    private readonly record struct Crossing(WalkGrid.Spot From, WalkGrid.Spot To);

    public void Run(WalkGrid grid, List<WalkLink> links, WalkFilter filter, Vector3 from, Vector3 to, WalkPath path)
    {
        if (grid.FindNearest(from, EndReach, filter) is not { } start || grid.FindNearest(to, EndReach, filter) is not { } end)
            return;

        FindCrossings(grid, links, filter);
        var last = Search(start, end, filter);
        path.Status = last == end.Patch ? WalkPathStatus.Complete : WalkPathStatus.Partial;
        if (path.Status == WalkPathStatus.Partial)
        {
            // A walker within a cell of the nearest it can get has arrived, and is told so by a path of one corner.
            var nearest = last.ClosestPoint(end.InCells);
            var hasArrived = Vector2.DistanceSquared(nearest, start.InCells) < 1f;
            end = hasArrived ? start : new WalkGrid.Spot(grid.ToWorld(nearest), nearest, last);
        }

        TraceRoute(end.Patch);
        AddCorners(grid, filter, start, end, path);
    }

    private void FindCrossings(WalkGrid grid, List<WalkLink> links, WalkFilter filter)
    {
        _crossings.Clear();
        foreach (var link in links)
        {
            if (Landing(grid, link.From, filter) is not { } start || Landing(grid, link.To, filter) is not { } end)
                continue;

            _crossings.Add(new Crossing(start, end));
            if (link.IsTwoWay)
                _crossings.Add(new Crossing(end, start));
        }
    }

    private static WalkGrid.Spot? Landing(WalkGrid grid, Transform? end, WalkFilter filter) =>
        end.IsAlive() && grid.FindNearest(end.Position, grid.Walker.Radius + LinkReach, filter) is { } spot
            ? spot with { Position = end.Position }
            : null;

    /// <summary>Returns the goal's patch, or failing that the reachable patch that comes nearest to the goal.</summary>
    private WalkPatch Search(in WalkGrid.Spot start, in WalkGrid.Spot end, WalkFilter filter)
    {
        _searchCount++;
        _goal = end.InCells;
        _open.Clear();
        Offer(start.Patch, null, NoLink, start.InCells, 0f);

        var (nearest, nearestDistance) = (start.Patch, float.PositiveInfinity);
        while (_open.TryDequeue(out var patch, out _))
        {
            if (patch == end.Patch)
                return patch;
            if (patch.Visit.IsSettled)
                continue;

            patch.Visit.IsSettled = true;
            var distance = Vector2.DistanceSquared(patch.ClosestPoint(_goal), _goal);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (patch, distance);
            Expand(patch, filter);
        }

        return nearest;
    }

    private void Expand(WalkPatch patch, WalkFilter filter)
    {
        var (entry, costSoFar, costPerCell) = (patch.Visit.Entry, patch.Visit.Cost, filter.CostOf(patch.Area));
        foreach (var neighbour in patch.Neighbours)
        {
            if (!filter.Admits(neighbour.Area))
                continue;

            var exit = BestExit(entry, patch.BorderWith(neighbour));
            Offer(neighbour, patch, NoLink, exit, costSoFar + Vector2.Distance(entry, exit) * costPerCell);
        }

        for (var link = 0; link < _crossings.Count; link++)
        {
            var (from, to) = _crossings[link];
            if (from.Patch != patch)
                continue;

            var cost = Vector2.Distance(entry, from.InCells) * costPerCell + Vector2.Distance(from.InCells, to.InCells);
            Offer(to.Patch, patch, link, to.InCells, costSoFar + cost);
        }
    }

    /// <summary>The point of a border through which the way from an entry to the goal is shortest.</summary>
    private Vector2 BestExit(Vector2 entry, (Vector2 Min, Vector2 Max) border)
    {
        var (before, after) = (Vector2.Abs(entry - border.Min), Vector2.Abs(_goal - border.Min));
        var (toBorder, fromBorder) = border.Min.X == border.Max.X ? (before.X, after.X) : (before.Y, after.Y);
        var share = toBorder > 0f ? toBorder / (toBorder + fromBorder) : 0f;
        return Vector2.ClampNative(Vector2.Lerp(entry, _goal, share), border.Min, border.Max);
    }

    private void Offer(WalkPatch patch, WalkPatch? from, int link, Vector2 entry, float cost)
    {
        var estimate = cost + Vector2.Distance(entry, _goal);
        if (patch.Visit.Search == _searchCount && (patch.Visit.IsSettled || patch.Visit.Estimate <= estimate))
            return;

        patch.Visit = new Visit(_searchCount, from, link, entry, cost, estimate, IsSettled: false);
        _open.Enqueue(patch, estimate);
    }

    private void TraceRoute(WalkPatch last)
    {
        _route.Clear();
        for (var patch = last; patch is not null; patch = patch.Visit.From)
            _route.Add(patch);
        _route.Reverse();
    }

    /// <summary>Straightens each leg between links by itself, since a link's ends must stay corners.</summary>
    private void AddCorners(WalkGrid grid, WalkFilter filter, in WalkGrid.Spot start, in WalkGrid.Spot end, WalkPath path)
    {
        _straightener.BeginLeg(start, path);
        for (var i = 1; i < _route.Count; i++)
        {
            if (_route[i].Visit.Link is not NoLink and var link)
            {
                _straightener.EndLeg(_crossings[link].From, grid, filter, path);
                _straightener.BeginLeg(_crossings[link].To, path);
            }
            else
            {
                _straightener.Cross(_route[i - 1], _route[i]);
            }
        }

        _straightener.EndLeg(end, grid, filter, path);
    }
}
