namespace Haulworks.Content;

/// <summary>A detour of the railroad. It is laid when a factory beside it is paid for.</summary>
public sealed class BranchSection : Section
{
    /// <summary>Where it leaves the track, its corners, and where it joins the track again further on.</summary>
    public required IReadOnlyList<Vector2> Path { get; init; }

    /// <summary>The name of a bridge or an extractor whose build site lays it, if no factory stands beside it.</summary>
    public string? OpenedBy { get; init; }

    protected internal override void Validate() => Require(Path.Count >= 2, "a path needs at least two points", nameof(Path));
}
