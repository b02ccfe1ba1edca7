using System.Buffers;

namespace Pryndle.Config;

/// <summary>
/// Reads a file of settings whole, but never more of it than <see cref="MostBytes"/>. A file past that is no file of
/// settings that anyone wrote: it is set aside beside itself as it is, with one warning, and its values are done without.
/// </summary>
public static class SettingsFile
{
    /// <summary>Far above any file of settings that the stack reads: the shipped ones are a few kilobytes.</summary>
    public const int DefaultMostBytes = 4 * 1024 * 1024;

    private const int BufferSize = 16 * 1024;

    private static readonly WorldLocal<int?> Limit = new();

    /// <summary>The largest file that is read. Tests set a small one.</summary>
    public static int MostBytes
    {
        get => Limit.Value ?? DefaultMostBytes;
        set => Limit.Value = value;
    }

    /// <summary>
    /// The file's text, decoded by its byte-order mark, else as UTF-8; null when there is no such file, or when it was too
    /// large and has been set aside.
    /// </summary>
    public static string? ReadText(string path)
    {
        if (!File.Exists(path))
            return null;

        // A named pipe or a device says it is empty, as an empty file does, and opening a pipe would wait for ever. None
        // of them holds settings, so what seems empty is not opened.
        if (LengthOfWhatItNames(path) == 0)
            return "";

        byte[]? bytes;
        using (var file = File.OpenRead(path))
            bytes = ReadBytes(file);

        if (bytes is null)
        {
            SetAside(path);
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// All of the stream, or null when it holds more than <see cref="MostBytes"/>. A length that the stream states is
    /// checked before anything is read; the count while reading holds for one that grows or states none.
    /// </summary>
    public static byte[]? ReadBytes(Stream stream) => ReadBytes(stream, MostBytes);

    /// <summary>As above, within a bound of its own: the shipped files hold to the default, whatever a test sets.</summary>
    public static byte[]? ReadBytes(Stream stream, int limit)
    {
        if (stream.CanSeek && stream.Length - stream.Position > limit)
            return null;

        using var received = new MemoryStream();
        var buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
        try
        {
            while (stream.Read(buffer, 0, BufferSize) is > 0 and var count)
            {
                if (received.Length + count > limit)
                    return null;

                received.Write(buffer, 0, count);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        return received.ToArray();
    }

    private static long LengthOfWhatItNames(string path) =>
        (File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path)) is FileInfo { Exists: true } file
            ? file.Length
            : 0;

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        try
        {
            File.Move(path, aside);
            EngineLog.Warning($"\"{path}\" is larger than {MostBytes} bytes and was set aside as \"{aside}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"\"{path}\" is larger than {MostBytes} bytes, and is not read: {error.Message}");
        }
    }
}
