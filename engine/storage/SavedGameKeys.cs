using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>
/// Where a game keeps its save in the preferences: one text under <see cref="Document"/>, and entries that only a game
/// that has been played writes. With these the preferences can tell a save that is damaged from no save at all, and
/// never let a new game start over a played one.
/// </summary>
public sealed record SavedGameKeys(string Document, params string[] PlayedOnly)
{
    /// <summary>The game takes this text for no save at all.</summary>
    private const string EmptyDocument = "{}";

    /// <summary>
    /// Reads a document as the game will: true when it holds a game to go on with, false when it is one from which a new
    /// game starts.
    /// </summary>
    /// <exception cref="FormatException">The game could not load the document.</exception>
    public Func<string, bool> HoldsGame { get; init; } = static text => text != EmptyDocument;

    /// <summary>What the game saved in these preferences: whether it can be loaded, and whether it holds a game.</summary>
    /// <exception cref="InvalidOperationException">The preferences are not a JSON object.</exception>
    internal SavedGameState Inspect(JsonElement preferences)
    {
        var documents = preferences.EnumerateObject().Where(entry => entry.NameEquals(Document)).ToList();
        var played = Array.Find(PlayedOnly, key => preferences.TryGetProperty(key, out _));
        if (documents.Count > 1)
            return SavedGameState.Damaged($"\"{Document}\" is in it {(documents.Count == 2 ? "twice" : $"{documents.Count} times")}");
        if (documents is not [{ Value: var document }])
        {
            return played is null
                ? SavedGameState.None
                : SavedGameState.Lost($"\"{Document}\" is missing, though \"{played}\" shows that a game was played");
        }

        if (document.ValueKind != JsonValueKind.String)
            return SavedGameState.Damaged($"\"{Document}\" holds {NameOf(document.ValueKind)} instead of a text");

        return InspectText(document.GetString()!, played);
    }

    private SavedGameState InspectText(string text, string? played)
    {
        try
        {
            if (HoldsGame(text))
                return SavedGameState.Game;
        }
        catch (FormatException error)
        {
            return SavedGameState.Damaged($"\"{Document}\" cannot be read: {Sentence.Clip(error.Message)}");
        }

        // A played game always saves a whole document, so one that holds nothing has lost what it held.
        return played is null
            ? SavedGameState.Empty
            : SavedGameState.Damaged($"\"{Document}\" holds no map, though \"{played}\" shows that a game was played");
    }

    private static string NameOf(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.Number => "a number",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
