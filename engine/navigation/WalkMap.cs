namespace Haulworks.Engine;

/// <summary>The surface that one size of character can walk on. Queries use it while it is registered.</summary>
public sealed class WalkMap(WalkerType walker)
{
    /// <summary>A count, not a time budget, so that a build ends in the same frame on every machine.</summary>
    private const int TilesPerFrame = 2;

    private GridBuilder? _builder;

    public WalkerType Walker { get; } = walker;

    public bool IsBuilding => _builder is not null;

    /// <summary>The result of the last finished build.</summary>
    internal WalkGrid? Grid { get; private set; }

    public void Register() => WalkSystem.Current.Register(this);

    public void Unregister() => WalkSystem.Current.Unregister(this);

    /// <summary>
    /// Starts building the surface within a volume, a few tiles each frame, in place of any build under way. Queries see
    /// the old surface until the new one is whole.
    /// </summary>
    /// <param name="sources">What to walk on and around.</param>
    /// <param name="volume">Where to build.</param>
    /// <param name="cellSize">The side of a cell in world units.</param>
    /// <param name="tileSize">The side of a tile in cells.</param>
    public void BeginBuild(IEnumerable<WalkSource> sources, Bounds volume, float cellSize, int tileSize)
    {
        if (!IsBuilding)
            WalkSystem.Current.KeepBuilding(this);
        _builder = new GridBuilder(new WalkGrid(Walker, new Envelope(volume.Min, volume.Max), cellSize, tileSize), [.. sources]);
    }

    internal void ContinueBuild(List<WalkObstacle> obstacles)
    {
        if (_builder is not null && _builder.BuildTiles(TilesPerFrame, obstacles))
            (Grid, _builder) = (_builder.Grid, null);
    }

    internal void InvalidateBuild(in Solid cut) => _builder?.Grid.Invalidate(cut);
}
