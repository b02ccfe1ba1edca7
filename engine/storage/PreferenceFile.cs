using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>
/// The preferences on disk. A write never leaves a half-written file in place, the version before it is kept, and a file that
/// cannot be read, or is larger than any save, is set aside rather than overwritten. A file whose saved game cannot be loaded,
/// or that holds no game, gives way to the version before it when that holds a game; with none to go on from, a damaged game
/// is left as it is, and a file that has lost its game is set aside before a new one starts. While this is open, no other
/// instance can use the folder.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>
    /// Far more than any save takes (a fully built last map takes about 230 KB), and far less than the runtime's largest
    /// text: a file past it was not written by the game, and is set aside unread.
    /// </summary>
    internal const long LargestBytes = 32 << 20;

    private readonly FileStream _folderLock;
    private readonly SavedGameKeys? _savedGame;
    private readonly Func<string, bool> _isSpecialFile;
    private readonly List<string> _notices = [];
    private volatile string? _writeFailure;
    private volatile bool _hasWritten;
    private string? _readFrom;

    /// <param name="isSpecialFile">Whether a path names something that is neither a file nor a folder, such as a pipe.</param>
    /// <exception cref="DataFolderException">The folder cannot be written or is in use, or holds something else where the
    /// preferences go.</exception>
    public PreferenceFile(string folder, SavedGameKeys? savedGame = null, Func<string, bool>? isSpecialFile = null)
    {
        _savedGame = savedGame;
        _isSpecialFile = isSpecialFile ?? (static _ => false);
        FilePath = Path.Combine(folder, "preferences.json");
        CheckWritable(folder);
        var lockPath = Path.Combine(folder, "instance.lock");
        CheckIsFile(lockPath);
        try
        {
            // The lock is the file's own, and stays where it is: removing it would let a second start take a lock of its own.
            _folderLock = DataFiles.Open(lockPath, FileShare.None);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new DataFolderException(
                $"{Application.ProductName} is already running on the data folder \"{folder}\".", error);
        }

        try
        {
            Array.ForEach([FilePath, PreviousPath, TemporaryPath], CheckIsFile);
        }
        catch
        {
            _folderLock.Dispose();
            throw;
        }
    }

    public string FilePath { get; }

    /// <summary>Why the game saved in the file cannot be loaded, once <see cref="Read"/> has found nothing to take its place.</summary>
    public string? Problem { get; private set; }

    /// <summary>The file that holds the game that cannot be loaded: this one, or the version before it.</summary>
    public string? ProblemPath { get; private set; }

    /// <summary>What <see cref="Read"/> did with a save that could not be used, for the player.</summary>
    public IReadOnlyList<string> Notices => _notices;

    /// <summary>Where the progress is, when the last write failed; null when it succeeded, or there was none.</summary>
    public string? WriteFailure => _writeFailure is { } cause
        ? $"The game could not be saved ({Sentence.Clip(cause)}), so {KeptProgress}, without what was played since."
        : null;

    private string KeptProgress => (_hasWritten ? FilePath : _readFrom) is { } kept && File.Exists(kept)
        ? $"\"{kept}\" holds it as it was {(_hasWritten ? "at its last save" : "when it started")}"
        : "nothing of it is kept";

    private string PreviousPath => FilePath + ".previous";

    private string TemporaryPath => FilePath + ".tmp";

    public Dictionary<string, object> Read()
    {
        var current = TryRead(FilePath);
        if (current is { State: { Problem: null, HoldsGame: true } })
            return ReadFrom(current);

        // A damaged game gives way only to an earlier state of a game: anything else would start a new one over it. A file
        // that holds no game gives way to one too, since the new game's first save would otherwise rotate it away.
        var previous = TryRead(PreviousPath);
        if (previous is { State.Problem: null } && (current is null || previous.State.HoldsGame))
        {
            if (current is not null)
            {
                SetAside(FilePath, current.State.Problem is { } problem
                    ? $"holds a game that cannot be loaded ({problem})"
                    : "holds no game, though the version before it does,");
            }

            Tell($"Using the previous preferences, \"{PreviousPath}\".");
            return ReadFrom(previous);
        }

        // With nothing better to use, a damaged game is kept where it is, even when it is only the version before a file
        // that was set aside or one that holds no game: a new game would soon write over it.
        if ((current is { State.IsDamaged: true } ? current : previous is { State.IsDamaged: true } ? previous : null) is { } damaged)
        {
            Problem = damaged.State.Problem;
            ProblemPath = damaged.Path;
            return (current ?? previous)!.Values;
        }

        // A game that is lost leaves only its file, which is kept before a new game starts.
        foreach (var lost in new[] { current, previous })
        {
            if (lost is { State.IsLost: true })
                SetAside(lost.Path, $"has lost its game ({lost.State.Problem})");
        }

        return current is not null ? ReadFrom(current) : previous is not null ? ReadFrom(previous) : [];
    }

    /// <summary>Removes the version before the present one, so that nothing is left to go back to.</summary>
    public void ForgetPrevious()
    {
        try
        {
            File.Delete(PreviousPath);
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Error($"Could not remove \"{PreviousPath}\": {error.Message}");
        }
    }

    public bool TryWrite(KeyValuePair<string, object>[] values)
    {
        try
        {
            // Opening a pipe would wait for a reader that never comes.
            if (IsNoFile(TemporaryPath))
                throw new IOException($"\"{TemporaryPath}\" is not a file");

            bool isTooLarge;
            using (var stream = DataFiles.Create(TemporaryPath))
            {
                PreferenceFormat.Write(stream, values);
                isTooLarge = stream.Length > LargestBytes;
                if (!isTooLarge)
                    stream.Flush(flushToDisk: true);
            }

            if (isTooLarge)
            {
                File.Delete(TemporaryPath);
                throw new IOException($"the save would be larger than the {LargestBytes >> 20} MB that can be read back");
            }

            if (File.Exists(FilePath))
                File.Replace(TemporaryPath, FilePath, PreviousPath);
            else
                File.Move(TemporaryPath, FilePath);

            _hasWritten = true;
            _writeFailure = null;
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Error($"Could not write \"{FilePath}\", and will try again: {error.Message}");
            _writeFailure = error.Message;
            return false;
        }
    }

    public void Dispose() => _folderLock.Dispose();

    /// <summary>Opening a pipe would wait for ever, and writing over a folder would fail at every save.</summary>
    private void CheckIsFile(string path)
    {
        if (IsNoFile(path))
        {
            throw new DataFolderException(
                $"\"{path}\" is not a file, so {Application.ProductName} cannot keep its save there; move it away.");
        }
    }

    private bool IsNoFile(string path) => Directory.Exists(path) || (File.Exists(path) && _isSpecialFile(path));

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void CheckWritable(string folder)
    {
        try
        {
            DataFiles.CreateFolder(folder);
            var probePath = Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp");
            DataFiles.Create(probePath, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written to.", error);
        }
    }

    /// <summary>The file's values, and what it holds of a game; null when it is missing, or unreadable and set aside.</summary>
    private Content? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            // Its length is known without reading it; one that grows while it is read is counted as it comes.
            if (new FileInfo(path).Length > LargestBytes || ReadWithinBound(path) is not { } bytes)
            {
                SetAside(path, $"is larger than a save can be ({LargestBytes >> 20} MB)");
                return null;
            }

            using var document = PreferenceFormat.Parse(bytes);
            var state = _savedGame?.Inspect(document.RootElement) ?? SavedGameState.None;

            // The game of a save that cannot be loaded is not needed, and may be of a kind that the store cannot hold.
            var values = PreferenceFormat.Read(document.RootElement, state.Problem is null ? null : _savedGame!.Document);
            return new Content(path, values, state);
        }
        catch (Exception error) when (IsFileError(error) || error is JsonException or InvalidOperationException)
        {
            SetAside(path, "cannot be read");
            return null;
        }
    }

    /// <summary>The whole file, or null when it holds more than <see cref="LargestBytes"/>.</summary>
    private static ReadOnlyMemory<byte>? ReadWithinBound(string path)
    {
        using var file = File.OpenRead(path);
        using var bytes = new MemoryStream((int)Math.Min(file.Length, LargestBytes));
        var buffer = new byte[1 << 16];
        while (file.Read(buffer) is > 0 and var count)
        {
            if (bytes.Length + count > LargestBytes)
                return null;
            bytes.Write(buffer, 0, count);
        }

        return bytes.GetBuffer().AsMemory(0, (int)bytes.Length);
    }

    /// <summary>The values to start with, and where the game that they go on with is kept until the first save.</summary>
    private Dictionary<string, object> ReadFrom(Content content)
    {
        _readFrom = content.State.HoldsGame || _savedGame is null ? content.Path : null;
        return content.Values;
    }

    private void SetAside(string path, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        try
        {
            File.Move(path, aside);
            Tell($"\"{path}\" {why} and was set aside as \"{aside}\".");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Dispose();
            throw new DataFolderException($"\"{path}\" can be neither read nor set aside.", error);
        }
    }

    private void Tell(string notice)
    {
        EngineLog.Warning(notice);
        _notices.Add(notice);
    }

    private sealed record Content(string Path, Dictionary<string, object> Values, SavedGameState State);
}
