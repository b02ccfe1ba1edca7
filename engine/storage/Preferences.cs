namespace Haulworks.Engine;

/// <summary>
/// Small values that persist themselves, soon after a change and at every pause. A key holds one type at a time.
/// </summary>
public static class Preferences
{
    /// <summary>The file that they are kept in.</summary>
    public static string FilePath => Store.FilePath;

    /// <summary>
    /// Why the game saved in the file cannot be loaded, or null when it can or there is none. The file is then left as it
    /// is: nothing is written in this run.
    /// </summary>
    public static string? SavedGameProblem => Store.Problem;

    /// <summary>The file that holds the game that cannot be loaded: <see cref="FilePath"/>, or the version kept before it.</summary>
    public static string? SavedGameProblemPath => Store.ProblemPath;

    /// <summary>What was done at the start with a save that could not be used, as sentences for the player.</summary>
    public static IReadOnlyList<string> Notices => Store.Notices;

    private static PreferenceStore Store => World.Current.Storage;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, float value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>
    /// Erases everything, on disk too with the version kept before, and writes nothing more in this run, so that the next
    /// start is a first one.
    /// </summary>
    public static void DeleteAll() => Store.Erase();

    /// <summary>Leaves the file as it is for the rest of this run; changes are only kept in memory.</summary>
    public static void StopWriting() => Store.Seal();

    /// <summary>Writes now, and returns when the data is on disk or the failure is logged.</summary>
    public static void Save() => Store.Flush();
}
