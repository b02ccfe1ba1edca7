namespace Haulworks.Content;

/// <summary>A map's railroad. Each factory is served at the track nearest to it, and paying for it lays that track.</summary>
public sealed class RailSection : Section
{
    /// <summary>
    /// The corners, [x, z], in travelling order and multiples of 2.5 apart. The last one leads back to the first.
    /// </summary>
    public required IReadOnlyList<Vector2> Loop { get; init; }

    /// <summary>
    /// Tiles that stand on trestles, so that a belt can pass below. Two straight tiles on each side become slopes.
    /// </summary>
    public IReadOnlyList<Vector2> Raised { get; init; } = [];

    /// <summary>Detours that replace a stretch of the loop, or of a branch listed earlier.</summary>
    public IReadOnlyList<BranchSection> Branches { get; init; } = [];

    /// <summary>Whether the camera follows the train once, as it comes for the first factory's first load.</summary>
    public bool Tutorial { get; init; }

    protected internal override void Validate() => Require(Loop.Count >= 4, "a loop needs at least four corners", nameof(Loop));
}
