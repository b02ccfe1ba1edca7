namespace Haulworks.Engine;

/// <summary>What one preferences file holds of a saved game.</summary>
/// <param name="Problem">Why its game cannot be loaded, or null when it can, or when there is none.</param>
/// <param name="IsLost">The document is missing: nothing of the game is left to keep, beyond the file as it is.</param>
/// <param name="HoldsGame">It holds a game to go on with.</param>
/// <param name="HasEmptyDocument">It holds a document from which a new game starts.</param>
internal sealed record SavedGameState(string? Problem, bool IsLost, bool HoldsGame, bool HasEmptyDocument)
{
    public static readonly SavedGameState None = new(null, IsLost: false, HoldsGame: false, HasEmptyDocument: false);

    public static readonly SavedGameState Empty = None with { HasEmptyDocument = true };

    public static readonly SavedGameState Game = None with { HoldsGame = true };

    public bool IsDamaged => Problem is not null && !IsLost;

    public static SavedGameState Damaged(string problem) => None with { Problem = problem };

    public static SavedGameState Lost(string problem) => None with { Problem = problem, IsLost = true };
}
