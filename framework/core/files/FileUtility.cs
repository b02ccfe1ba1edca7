using System.IO.Enumeration;
using System.Text;
using Folders = Pryndle.Engine.Application;

namespace Pryndle;

/// <summary>Files relative to a <see cref="TargetDirectory"/>. A missing file reads as null. Safe on any thread.</summary>
public static class FileUtility
{
    private const int SystemErrorFacility = unchecked((int)0x80070000);
    private const int WindowsHandleDiskFull = 0x27;
    private const int WindowsDiskFull = 0x70;
    private const int UnixNoSpace = 28;
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";

    public static string GetGlobalPathToFile(string relativeFilePath, TargetDirectory targetDirectory) => targetDirectory switch
    {
        TargetDirectory.Global => relativeFilePath,
        TargetDirectory.DataPath => Path.Combine(Folders.DataPath, relativeFilePath),
        TargetDirectory.PersistentDataPath => Path.Combine(Folders.PersistentDataPath, relativeFilePath),
        TargetDirectory.Cache => Path.Combine(Folders.TemporaryCachePath, relativeFilePath),
        TargetDirectory.StreamingAssets => Path.Combine($"jar:file://{Folders.DataPath}!/assets", relativeFilePath),
        _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
    };

    public static bool FileExists(string relativePath, TargetDirectory targetDirectory) =>
        targetDirectory == TargetDirectory.StreamingAssets
        ? PackagedFiles.Read(relativePath) is not null
        : File.Exists(GetGlobalPathToFile(relativePath, targetDirectory));

    public static bool DirectoryExists(string relativeDirectory, TargetDirectory targetDirectory) =>
        Directory.Exists(GetGlobalPathToFile(relativeDirectory, targetDirectory));

    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (targetDirectory == TargetDirectory.StreamingAssets)
            return PackagedFiles.Read(relativePath);

        var path = GetGlobalPathToFile(relativePath, targetDirectory);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>A packaged text comes back with every line ending in "\n".</summary>
    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (ReadBinaryFile(relativePath, targetDirectory) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes));
        if (targetDirectory != TargetDirectory.StreamingAssets)
            return reader.ReadToEnd();

        var lines = new StringBuilder();
        while (reader.ReadLine() is { } line)
            lines.Append(line).Append('\n');

        return lines.ToString();
    }

    public static void WriteBinaryFile(string relativePath, byte[] data, TargetDirectory targetDirectory)
    {
        if (WritablePath(relativePath, targetDirectory, CannotWrite) is not { } path)
            return;

        try
        {
            CreateParentOf(path);
            Haulworks.Engine.DataFiles.WriteAllBytes(path, data);
        }
        catch (UnauthorizedAccessException error)
        {
            Log.ErrorFormat("Unauthorized access exception while writing file {0}.\n{1}", relativePath, error.Message);
        }
    }

    public static void WriteTextFile(string relativePath, string data, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory);

    /// <summary>The callback runs on the thread that finished the write.</summary>
    public static void WriteBinaryFileAsync(string relativePath, byte[] data, TargetDirectory targetDirectory, Action? callback)
    {
        if (WritablePath(relativePath, targetDirectory, CannotWrite) is not { } path)
            return;

        Task.Run(() =>
        {
            WriteBinaryFile(path, data, TargetDirectory.Global);
            callback?.Invoke();
        }).Forget();
    }

    public static void WriteTextFileAsync(string relativePath, string data, TargetDirectory targetDirectory, Action? callback) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory, callback);

    public static void CreateDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (WritablePath(relativePath, targetDirectory, CannotModify) is { } path)
            Haulworks.Engine.DataFiles.CreateFolder(path);
    }

    public static void DeleteFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (WritablePath(relativePath, targetDirectory, CannotModify) is { } path && File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (WritablePath(relativePath, targetDirectory, CannotModify) is { } path && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>False when nothing was moved: there is no such file, the new path is taken, or the disk is full.</summary>
    public static bool MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (WritablePath(oldRelativePath, targetDirectory, CannotModify) is not { } from || !File.Exists(from))
            return false;

        var to = GetGlobalPathToFile(newRelativePath, targetDirectory);
        if (File.Exists(to))
        {
            Log.Error("Cannot move file to the occupied path.");
            return false;
        }

        try
        {
            CreateParentOf(to);
            File.Move(from, to);
            return true;
        }
        catch (IOException error) when (IsDiskFull(error) || error.HResult == SystemErrorFacility)
        {
            return false;
        }
    }

    public static string CombinePath(params string[] paths) =>
        string.Concat(paths.Select((part, i) => i == paths.Length - 1 || part.EndsWith('/') ? part : part + "/"));

    public static string FixPathFileProtocol(string filePath) => filePath.Contains("://") ? filePath : "file://" + filePath;

    public static int GetHResultFromErrorCode(int code) => SystemErrorFacility | code;

    public static int GetErrorCodeFromHresult(int hResult) => hResult ^ SystemErrorFacility;

    public static bool IsDiskFull(Exception error) => error is IOException
        && (error.HResult == UnixNoSpace || GetErrorCodeFromHresult(error.HResult) is WindowsHandleDiskFull or WindowsDiskFull);

    /// <summary>
    /// The files in a folder and in its subfolders, with their sizes. A link is never followed: one to a folder is not
    /// entered, and one to a file is not listed, so nothing outside the folder is ever reached through it.
    /// </summary>
    public static IEnumerable<(string Path, long Length)> FilesWithin(string folder, string pattern = "*") =>
        EntriesWithin(folder, pattern, listsFolders: false);

    /// <summary>As <see cref="FilesWithin"/>, with the folders too, which have no length.</summary>
    public static IEnumerable<(string Path, long Length)> EntriesWithin(string folder, string pattern, bool listsFolders)
    {
        if (!Directory.Exists(folder) || IsLink(folder))
            return [];

        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0, IgnoreInaccessible = true };
        return new FileSystemEnumerable<(string, long)>(folder, (ref entry) => (entry.ToFullPath(), entry.Length), options)
        {
            ShouldRecursePredicate = (ref entry) => !entry.Attributes.HasFlag(FileAttributes.ReparsePoint),
            ShouldIncludePredicate = (ref entry) => (listsFolders || !entry.IsDirectory)
                && !entry.Attributes.HasFlag(FileAttributes.ReparsePoint)
                && FileSystemName.MatchesSimpleExpression(pattern, entry.FileName),
        };
    }

    /// <summary>
    /// The size of a file that can be read without surprise: null when there is none, when it is a link or a folder, or
    /// when it is empty, as a named pipe or a device also looks (reading one of those could wait for ever).
    /// </summary>
    public static long? PlainFileLength(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.LinkTarget is null && file.Length > 0 ? file.Length : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Removes a folder and all it holds, or a file. A link is removed itself and never followed, and what refuses to go
    /// is left while the rest goes. False when something stayed.
    /// </summary>
    public static bool DeleteTree(string path)
    {
        try
        {
            if (IsLink(path) || File.Exists(path))
            {
                File.Delete(path);
                return true;
            }

            if (!Directory.Exists(path))
                return true;

            var isEmptied = true;
            foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos())
                isEmptied &= DeleteTree(entry.FullName);

            if (isEmptied)
                Directory.Delete(path);

            return isEmptied;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal static void CreateParentOf(string path) => Haulworks.Engine.DataFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>
    /// The name, as it stands decoded at the end of an address, when it can be a file's: not empty, not a step up, without
    /// separators or control characters, and no longer than a file system allows. Null otherwise.
    /// </summary>
    public static string? PlainFileNameOf(string url)
    {
        const int LongestNameBytes = 255;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Segments is not [.., var last])
            return null;

        var name = Uri.UnescapeDataString(last);
        var isPlain = name is not ("" or "." or "..") && !name.AsSpan().ContainsAny("/\\:")
            && !name.Any(char.IsControl) && Encoding.UTF8.GetByteCount(name) <= LongestNameBytes;
        return isPlain ? name : null;
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static string? WritablePath(string relativePath, TargetDirectory targetDirectory, string refusal)
    {
        if (targetDirectory != TargetDirectory.StreamingAssets)
            return GetGlobalPathToFile(relativePath, targetDirectory);

        Log.Error(refusal);
        return null;
    }
}
