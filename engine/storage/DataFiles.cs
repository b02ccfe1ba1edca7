using System.Text;

#pragma warning disable RS0030 // This is where the files are opened.

namespace Haulworks.Engine;

/// <summary>
/// How every file that the game writes in its data folder is opened. A link found where one of them goes is removed, never
/// followed, so nothing outside the folder is written through it: a file that is written whole is made anew, and one that
/// grows or holds a lock is opened only where it is named.
/// </summary>
public static class DataFiles
{
    /// <summary>Another program may put a file or a link in the way between two steps, but not for ever.</summary>
    private const int Attempts = 3;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Removes the file or link of that name and creates a new, empty file in its place, for writing.</summary>
    /// <exception cref="IOException">There is a folder there, or something kept coming back in the way.</exception>
    public static FileStream Create(string path, FileOptions options = FileOptions.None)
    {
        for (var attempt = 1; ; attempt++)
        {
            File.Delete(path);
            try
            {
                // Made only if nothing at all is there, not even a link, and so never anywhere else.
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 4096, options);
            }
            catch (IOException) when (attempt < Attempts && IsTaken(path))
            {
            }
        }
    }

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Create(path);
        file.Write(bytes);
    }

    public static void WriteAllText(string path, string text, Encoding? encoding = null) =>
        WriteAllBytes(path, (encoding ?? Utf8).GetBytes(text));

    /// <summary>
    /// Opens the file of that name for writing as it is, or creates it when there is none; a link there is removed first.
    /// </summary>
    /// <exception cref="IOException">The file is held by another, or a link kept coming back in its place.</exception>
    public static FileStream Open(string path, FileShare share = FileShare.Read)
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (IsLink(path))
                File.Delete(path);

            FileStream? file = null;
            try
            {
                // A link put there just before it was opened would have been followed: what it led to is left as it was.
                file = OpenOrCreate(path, share);
                if (file is not null && !IsLink(path))
                {
                    var opened = file;
                    file = null;
                    return opened;
                }
            }
            finally
            {
                file?.Dispose();
            }
        }

        throw new IOException($"\"{path}\" keeps being replaced by a link.");
    }

    public static void AppendAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path);
        file.Seek(0, SeekOrigin.End);
        file.Write(bytes);
    }

    public static void AppendAllText(string path, string text, Encoding? encoding = null) =>
        AppendAllBytes(path, (encoding ?? Utf8).GetBytes(text));

    /// <summary>
    /// Makes a folder and those above it that are missing. Below the data folder, a link in the place of one of them is
    /// removed first, so that what is written in it stays in the data folder.
    /// </summary>
    public static void CreateFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        var root = Path.GetFullPath(World.Running?.Options.DataFolder ?? full);
        var below = Path.GetRelativePath(root, full).Split(Path.DirectorySeparatorChar);
        if (below is ["."] or [".." or "", ..] || Path.IsPathRooted(below[0]))
        {
            Directory.CreateDirectory(full);
            return;
        }

        var made = root;
        foreach (var name in below)
        {
            made = Path.Combine(made, name);
            if (IsLink(made))
                File.Delete(made);
            Directory.CreateDirectory(made);
        }
    }

    /// <summary>Whether the name is that of a link, to whatever it leads, or to nothing.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>The file as it is, or a new one; null when another was made in between.</summary>
    private static FileStream? OpenOrCreate(string path, FileShare share)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Write, share);
        }
        catch (FileNotFoundException)
        {
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share);
            }
            catch (IOException) when (IsTaken(path))
            {
                return null;
            }
        }
    }

    private static bool IsTaken(string path) => File.Exists(path) || IsLink(path);
}
