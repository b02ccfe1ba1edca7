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

    /// <summary>Why a game cannot be loaded from these preferences, or null when it can, or when there is none.</summary>
    /// <exception cref="InvalidOperationException">The preferences are not a JSON object.</exception>
    internal string? FindProblem(JsonElement preferences)
    {
        var documents = preferences.EnumerateObject().Where(entry => entry.NameEquals(Document)).ToList();
        if (documents.Count > 1)
            return $"\"{Document}\" is in it {(documents.Count == 2 ? "twice" : $"{documents.Count} times")}";
        if (documents is [{ Value: var document }])
        {
            return document.ValueKind == JsonValueKind.String
                ? null
                : $"\"{Document}\" holds {NameOf(document.ValueKind)} instead of a text";
        }

        return Array.Find(PlayedOnly, key => preferences.TryGetProperty(key, out _)) is { } played
            ? $"\"{Document}\" is missing, though \"{played}\" shows that a game was played"
            : null;
    }

    /// <summary>Whether these values hold a game that has been saved.</summary>
    internal bool HoldsGame(IReadOnlyDictionary<string, object> values) =>
        values.GetValueOrDefault(Document) is string document && document != EmptyDocument;

    private static string NameOf(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.Number => "a number",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
