namespace Haulworks.Engine;

/// <summary>Holds a world's walk maps, obstacles and links, and advances the builds under way.</summary>
internal sealed class WalkSystem : WorldSystem
{
    private readonly List<WalkMap> _registered = [];
    private readonly List<WalkMap> _building = [];
    private readonly List<WalkObstacle> _obstacles = [];
    private readonly List<WalkObstacle> _changedObstacles = [];

    public static WalkSystem Current => World.Current.Get<WalkSystem>();

    public List<WalkLink> Links { get; } = [];

    public PathSearch Search { get; } = new();

    public void Register(WalkMap map)
    {
        if (_registered.Contains(map))
            return;

        // Obstacles may have come and gone while the map was not told.
        map.Grid?.InvalidateAll();
        _registered.Add(map);
    }

    public void Unregister(WalkMap map) => _registered.Remove(map);

    public void KeepBuilding(WalkMap map) => _building.Add(map);

    public void NoteChange(WalkObstacle obstacle)
    {
        if (!_changedObstacles.Contains(obstacle))
            _changedObstacles.Add(obstacle);
    }

    /// <summary>The surface for a size of character with every obstacle cut out, or null when there is none yet.</summary>
    public WalkGrid? SurfaceFor(WalkerType walker)
    {
        ApplyObstacleChanges();
        foreach (var map in _registered)
        {
            if (map.Walker != walker || map.Grid is not { } grid)
                continue;

            grid.Refresh(_obstacles);
            return grid;
        }

        return null;
    }

    public override void OnFrameEnd()
    {
        ApplyObstacleChanges();
        foreach (var map in _building)
            map.ContinueBuild(_obstacles);
        _building.RemoveAll(static map => !map.IsBuilding);
    }

    private void ApplyObstacleChanges()
    {
        foreach (var obstacle in _changedObstacles)
        {
            if (_obstacles.Remove(obstacle))
                Invalidate(obstacle.Cut);
            if (!obstacle.IsCarving)
                continue;

            obstacle.UpdateCut();
            _obstacles.Add(obstacle);
            Invalidate(obstacle.Cut);
        }

        _changedObstacles.Clear();
    }

    private void Invalidate(in Solid cut)
    {
        foreach (var map in _registered)
            map.Grid?.Invalidate(cut);
        foreach (var map in _building)
            map.InvalidateBuild(cut);
    }
}
