using System.Diagnostics.CodeAnalysis;
using Pryndle.Serialization.Json;

namespace Pryndle.Assets;

/// <summary>
/// A place in the cache: a sidecar at the base path plus ".meta", and the data at the base path plus the extension that the
/// sidecar names. Each question goes to the disk.
/// </summary>
internal sealed record CacheEntry(string BasePath)
{
    private const int LongestSidecar = 4096;

    public string FullBasePath => Cache.FullPath(BasePath);

    public string DataPath => BasePath + Metadata?.fileExtension;

    /// <summary>Null unless both the data and a readable sidecar are there.</summary>
    public uint? Version =>
        Metadata is { } metadata && FileUtility.PlainFileLength(FullBasePath + metadata.fileExtension) is not null
            ? metadata.fileVersion
            : null;

    /// <summary>What the data holds; 0 when it is not there.</summary>
    public long DataBytes => FileUtility.PlainFileLength(Cache.FullPath(DataPath)) ?? 0;

    /// <summary>What the data and the sidecar hold together.</summary>
    public long Bytes => DataBytes + (FileUtility.PlainFileLength(Cache.FullPath(SidecarPath)) ?? 0);

    /// <summary>Null when the sidecar is missing or unreadable.</summary>
    public AssetMetadata? Metadata
    {
        get
        {
            try
            {
                // Anything but a small plain file is no sidecar of this cache's making, and is not opened.
                if (FileUtility.PlainFileLength(Cache.FullPath(SidecarPath)) is not <= LongestSidecar)
                    return null;

                var text = FileUtility.ReadTextFile(SidecarPath, TargetDirectory.PersistentDataPath);
                return !string.IsNullOrWhiteSpace(text)
                    && Json.DeserializeFromString<AssetMetadata>(text) is { IsSound: true } read
                    ? read
                    : null;
            }
            catch (Exception error) when (error is InvalidJsonFormatException || Cache.IsRefusal(error))
            {
                return null;
            }
        }
    }

    private string SidecarPath => BasePath + Cache.SidecarExtension;

    /// <summary>Moves a file in, in place of the present one. When the disk refuses any step, all is as it was.</summary>
    public bool TryStore(string file, AssetMetadata metadata, [NotNullWhen(false)] out Exception? refusal)
    {
        var (old, spare, newSidecar) = (DataPath, Cache.ScratchPathFor(BasePath), Cache.ScratchPathFor(BasePath));
        var moves = new Stack<(string From, string To)>();
        refusal = null;
        try
        {
            FileUtility.CreateParentOf(FullBasePath);
            Haulworks.Engine.DataFiles.WriteAllText(Cache.FullPath(newSidecar), Json.SerializeToString(metadata));
            if (File.Exists(Cache.FullPath(old)))
                Move(old, spare);

            Move(file, BasePath + metadata.fileExtension);
            Move(newSidecar, SidecarPath);
            Touch();
        }
        catch (Exception error) when (Cache.IsRefusal(error))
        {
            refusal = error;
            foreach (var (from, to) in moves)
                Cache.Attempt(() => File.Move(Cache.FullPath(to), Cache.FullPath(from)));
        }

        Cache.TryDelete(spare);
        Cache.TryDelete(newSidecar);
        return refusal is null;

        void Move(string from, string to)
        {
            File.Move(Cache.FullPath(from), Cache.FullPath(to), overwrite: true);
            moves.Push((from, to));
        }
    }

    /// <summary>Marks the data as used just now, which many file systems do not do by themselves.</summary>
    public void Touch() => Cache.Attempt(() => File.SetLastAccessTimeUtc(Cache.FullPath(DataPath), Clock.UtcNow));

    public bool Delete(bool keepsFolders = false)
    {
        var isGone = Cache.TryDelete(DataPath) && Cache.TryDelete(SidecarPath);
        if (!keepsFolders)
            Cache.DeleteEmptyFoldersAbove(BasePath);

        return isGone;
    }
}
