using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>
/// The preferences on disk. A write never leaves a half-written file in place, the version before it is kept, and a file that
/// cannot be read is set aside rather than overwritten. While this is open, no other instance can use the folder.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly FileStream _folderLock;

    public PreferenceFile(string folder)
    {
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

    private string PreviousPath => FilePath + ".previous";

    private string TemporaryPath => FilePath + ".tmp";

    public Dictionary<string, object> Read()
    {
        if (TryRead(FilePath) is { } current)
            return current;
        if (TryRead(PreviousPath) is not { } previous)
            return [];

        EngineLog.Warning($"Using the previous preferences, \"{PreviousPath}\".");
        return previous;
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

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return PreferenceFormat.Read(File.ReadAllBytes(path));
        }
        catch (Exception error)
            when (IsFileError(error) || error is JsonException or FormatException or InvalidOperationException)
        {
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            EngineLog.Warning($"\"{path}\" cannot be read and was set aside as \"{aside}\".");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Dispose();
            throw new DataFolderException($"\"{path}\" can be neither read nor set aside.", error);
        }
    }
}
