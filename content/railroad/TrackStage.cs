namespace Haulworks.Content;

/// <summary>The loop as it is once the main line, or a branch and all that the branch builds on, has been laid.</summary>
internal sealed class TrackStage
{
    public TrackStage(List<Vector2> tiles, RailSection rail, BranchSection? branch = null, TrackStage? parent = null)
    {
        (Tiles, Branch, Parent) = (tiles, branch, parent);
        if (tiles.CountBy(tile => tile).FirstOrDefault(count => count.Value > 1) is { Value: > 0, Key: var crossing })
        {
            var problem = $"the track runs into itself at {GridPath.Describe(crossing)}";
            throw branch?.Error(problem) ?? rail.Error(problem, nameof(rail.Loop));
        }

        Loop = TrackPiece.Lay(tiles, rail);
        Added = [.. Loop.Except(parent?.Loop ?? [])];
        Removed = [.. (parent?.Loop ?? []).Except(Loop)];
    }

    /// <summary>Absent for the main line.</summary>
    public BranchSection? Branch { get; }

    public TrackStage? Parent { get; }

    /// <summary>In travelling order.</summary>
    public List<Vector2> Tiles { get; }

    public List<TrackPiece> Loop { get; }

    /// <summary>What this stage has that its parent has not.</summary>
    public List<TrackPiece> Added { get; }

    public List<TrackPiece> Removed { get; }

    public bool BuildsOn(TrackStage other) => Parent == other || Parent?.BuildsOn(other) == true;

    /// <summary>Whether the two cannot both be laid, because they replace or cover the same track.</summary>
    public bool ClashesWith(TrackStage other) =>
        Removed.Intersect(other.Removed).Any()
        || Added.SelectMany(piece => piece.Tiles).Intersect(other.Added.SelectMany(piece => piece.Tiles)).Any();
}
