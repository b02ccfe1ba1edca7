using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>
/// The preferences on disk. A write never leaves a half-written file in place, the version before it is kept, and a file that
/// cannot be read is set aside rather than overwritten. A file that can be read but holds a saved game that cannot be loaded
/// gives way to the version before it when that holds a game, and is otherwise left as it is; so is such a version before a
/// file that was set aside. While this is open, no other
/// instance can use the folder.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly FileStream _folderLock;
    private readonly SavedGameKeys? _savedGame;

    public PreferenceFile(string folder, SavedGameKeys? savedGame = null)
    {
        _savedGame = savedGame;
        FilePath = Path.Combine(folder, "preferences.json");
        CheckWritable(folder);
        try
        {
            var lockPath = Path.Combine(folder, "instance.lock");
            _folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new DataFolderException(
                $"{Application.ProductName} is already running on the data folder \"{folder}\".", error);
        }
    }

    public string FilePath { get; }

    /// <summary>Why the game saved in the file cannot be loaded, once <see cref="Read"/> has found nothing to take its place.</summary>
    public string? Problem { get; private set; }

    /// <summary>The file that holds the game that cannot be loaded: this one, or the version before it.</summary>
    public string? ProblemPath { get; private set; }

    private string PreviousPath => FilePath + ".previous";

    private string TemporaryPath => FilePath + ".tmp";

    public Dictionary<string, object> Read()
    {
        var current = TryRead(FilePath);
        if (current is { Problem: null })
            return current.Values;

        // A damaged game gives way only to an earlier state of a game: anything else would start a new one over it.
        var previous = TryRead(PreviousPath);
        if (previous is { Problem: null } && (current is null || _savedGame!.HoldsGame(previous.Values)))
        {
            if (current is not null)
                SetAside(FilePath, $"holds a game that cannot be loaded ({current.Problem})");
            EngineLog.Warning($"Using the previous preferences, \"{PreviousPath}\".");
            return previous.Values;
        }

        // With nothing better to use, a game that cannot be loaded is kept where it is, even when it is only the version
        // before a file that was set aside: a new game would soon write over it.
        var kept = current ?? previous;
        if (kept?.Problem is not null)
        {
            Problem = kept.Problem;
            ProblemPath = current is null ? PreviousPath : FilePath;
        }

        return kept?.Values ?? [];
    }

    public bool TryWrite(KeyValuePair<string, object>[] values)
    {
        try
        {
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
            {
                PreferenceFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(FilePath))
                File.Replace(TemporaryPath, FilePath, PreviousPath);
            else
                File.Move(TemporaryPath, FilePath);

            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Error($"Could not write \"{FilePath}\", and will try again: {error.Message}");
            return false;
        }
    }

    public void Dispose() => _folderLock.Dispose();

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probePath = Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp");
            File.Create(probePath, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written to.", error);
        }
    }

    /// <summary>The file's values, and why its game cannot be loaded; null when it is missing, or unreadable and set aside.</summary>
    private Content? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var document = PreferenceFormat.Parse(File.ReadAllBytes(path));
            var problem = _savedGame?.FindProblem(document.RootElement);

            // The game of a save that cannot be loaded is not needed, and may be of a kind that the store cannot hold.
            var values = PreferenceFormat.Read(document.RootElement, problem is null ? null : _savedGame!.Document);
            return new Content(values, problem);
        }
        catch (Exception error)
            when (IsFileError(error) || error is JsonException or FormatException or InvalidOperationException)
        {
            SetAside(path, "cannot be read");
            return null;
        }
    }

    private void SetAside(string path, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            EngineLog.Warning($"\"{path}\" {why} and was set aside as \"{aside}\".");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Dispose();
            throw new DataFolderException($"\"{path}\" can be neither read nor set aside.", error);
        }
    }

    private sealed record Content(Dictionary<string, object> Values, string? Problem);
}
