using System.Globalization;

namespace Pryndle.Assets;

/// <summary>The layout of the cache's two folders. Paths are relative to the persistent data folder.</summary>
internal static class Cache
{
    public const string ResourcesFolder = "AssetBundles";
    public const string TemporaryFolder = "Temp";
    public const string SidecarExtension = ".meta";

    private const string UnfinishedMark = ".unfinished-";
    private const int LongestName = 60;

    public static string FullPath(string path) =>
        Path.GetFullPath(FileUtility.GetGlobalPathToFile(path, TargetDirectory.PersistentDataPath));

    /// <summary>The address comes from a server, so what is taken from it can only ever be a plain file name.</summary>
    public static CacheEntry EntryFor(string url)
    {
        var name = Path.GetFileNameWithoutExtension(url).Take(LongestName)
            .Select(letter => char.IsControl(letter) || char.IsSurrogate(letter) || "/\\:*?\"<>|".Contains(letter)
                ? '_' : letter);
        var hash = Hash(url);
        var number = (hash < 0 ? unchecked(-hash) : hash).ToString(CultureInfo.InvariantCulture);
        return new CacheEntry(Path.Join(TemporaryFolder, $"{string.Concat(name)}_{number}"));
    }

    /// <summary>A new name beside a file, for something that must not be mistaken for it.</summary>
    public static string ScratchPathFor(string path) => $"{path}{UnfinishedMark}{Guid.NewGuid():N}";

    /// <summary>All that has a readable sidecar, with the path of its data.</summary>
    public static List<(CacheEntry Entry, string File)> List(string folder) =>
    [
        .. from sidecar in Find(folder, "*" + SidecarExtension)
           let entry = new CacheEntry(Path.GetRelativePath(FullPath(""), sidecar)[..^SidecarExtension.Length])
           where entry.Metadata is not null
           select (entry, entry.DataPath),
    ];

    /// <summary>Removes what a run that was killed left behind, files and the folders in which they were arriving.</summary>
    public static void DeleteUnfinishedDownloads()
    {
        var left = Find(ResourcesFolder, $"*{UnfinishedMark}*", listsFolders: true)
            .Concat(Find(TemporaryFolder, $"*{UnfinishedMark}*", listsFolders: true));
        foreach (var entry in left)
            FileUtility.DeleteTree(entry);
    }

    /// <summary>What the files in the folder hold together, those still arriving included.</summary>
    public static long BytesIn(string folder) => FolderBound.MeasureBytes(FullPath(folder));

    public static bool TryDelete(string path) => Attempt(() => FileUtility.DeleteFile(path, TargetDirectory.PersistentDataPath));

    public static void DeleteEmptyFoldersAbove(string path) => Attempt(() =>
    {
        for (var folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(FullPath(folder)) && !Directory.EnumerateFileSystemEntries(FullPath(folder)).Any())
                Directory.Delete(FullPath(folder));
        }
    });

    /// <summary>For housekeeping, which the disk may refuse without harm to the game.</summary>
    public static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Log.WarningFormat("The asset cache could not be tidied: {0}", error.Message);
            return false;
        }
    }

    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Never through a link, which could lead the cleaning out of the cache.</summary>
    private static string[] Find(string folder, string pattern, bool listsFolders = false)
    {
        try
        {
            return [.. FileUtility.EntriesWithin(FullPath(folder), pattern, listsFolders).Select(entry => entry.Path)];
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Log.WarningFormat("The asset cache could not be tidied: {0}", error.Message);
            return [];
        }
    }

    /// <summary>The same in every run, unlike the runtime's own, since file names are made of it.</summary>
    private static int Hash(string text)
    {
        const int Seed = 5381, Step = 33, Mixer = 1566083941;
        Span<int> lanes = [Seed, Seed];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * Step) ^ text[i];

        return unchecked(lanes[0] + lanes[1] * Mixer);
    }
}
