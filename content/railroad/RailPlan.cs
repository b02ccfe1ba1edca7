namespace Haulworks.Content;

/// <summary>Works a rail section out into pieces of track, and makes sure that they close in every order of building.</summary>
internal sealed class RailPlan
{
    /// <summary>How far from the track a building that it serves may stand.</summary>
    public const float Reach = 9f;

    private static readonly float[] StopShares = [0.5f, 0.2f, 0.8f];

    private readonly RailSection _rail;
    private readonly List<TrackStage> _stages = [];

    public RailPlan(RailSection rail)
    {
        _rail = rail;
        _stages.Add(new TrackStage(WalkLoop(), rail));
        foreach (var branch in rail.Branches)
            AddBranch(branch);

        foreach (var tile in rail.Raised)
        {
            rail.Require(
                _stages.Exists(stage => stage.Tiles.Contains(tile)),
                $"{GridPath.Describe(tile)} is not the middle of a tile of the track", nameof(rail.Raised));
        }
    }

    /// <summary>The main line, then the branches.</summary>
    public IReadOnlyList<TrackStage> Stages => _stages;

    /// <summary>The pieces of a stage that no branch ever replaces.</summary>
    public IEnumerable<TrackPiece> LastingPieces(TrackStage stage) =>
        stage.Added.Except(_stages.SelectMany(other => other.Removed));

    /// <summary>The nearest point of lasting track.</summary>
    public TrackStop? FindStop(Vector3 near) => _stages
        .SelectMany(LastingPieces, (stage, piece) => (stage, piece))
        .SelectMany(_ => StopShares, (laid, share) => new TrackStop(laid.stage, laid.piece, laid.piece.PointAt(share)))
        .Where(stop => Vector3Utils.DistanceXZ(stop.Position, near) <= Reach)
        .MinBy(stop => Vector3Utils.DistanceXZ(stop.Position, near));

    /// <summary>Whether track that nothing can pass under ever comes within a margin of a point.</summary>
    public bool Blocks(Vector2 point, float margin) => _stages
        .SelectMany(stage => stage.Added)
        .Where(piece => !piece.IsRaised)
        .SelectMany(piece => piece.Tiles)
        .Any(tile => Math.Max(Math.Abs(tile.X - point.X), Math.Abs(tile.Y - point.Y)) < TrackModels.BedWidth / 2f + margin);

    private List<Vector2> WalkLoop()
    {
        var (first, last) = (_rail.Loop[0], _rail.Loop[^1]);
        _rail.Require(
            first.X == last.X || first.Y == last.Y,
            $"the loop does not close: {GridPath.Describe(last)} is not in line with {GridPath.Describe(first)}",
            nameof(_rail.Loop));

        return Walk(first == last ? _rail.Loop : [.. _rail.Loop, first], _rail, nameof(_rail.Loop))[..^1];
    }

    private void AddBranch(BranchSection branch)
    {
        var detour = Walk(branch.Path, branch, nameof(branch.Path));
        var parent = _stages.Find(stage => stage.Tiles.Contains(detour[0]) && stage.Tiles.Contains(detour[^1]))
            ?? throw branch.Error("the branch does not close: it must start and end on the loop or on one earlier branch");

        var count = parent.Tiles.Count;
        var rejoin = parent.Tiles.IndexOf(detour[^1]);
        var rest = Enumerable.Range(rejoin + 1, count).Select(index => parent.Tiles[index % count])
            .TakeWhile(tile => tile != detour[0]);
        var stage = new TrackStage([.. detour, .. rest], _rail, branch, parent);

        foreach (var other in _stages.Where(other => !stage.BuildsOn(other)))
            branch.Require(!stage.ClashesWith(other), $"the branch needs the same track as branch {_stages.IndexOf(other)}");

        _stages.Add(stage);
    }

    private static List<Vector2> Walk(IReadOnlyList<Vector2> corners, Section section, string property) =>
        GridPath.Walk(corners, RailroadPart.TileLength, section, property);
}
