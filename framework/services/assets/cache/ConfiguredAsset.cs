namespace Pryndle.Assets;

/// <summary>One variant of a configured resource, and the places where the device may have it already.</summary>
internal readonly record struct ConfiguredAsset(AssetsResource Resource, AssetsResourceVariant Variant)
{
    public CacheEntry Cached => new(Path.Join(Cache.ResourcesFolder, Resource.identifier, Variant.identifier));

    public bool IsUpToDate => IsPackaged || IsCached;

    public bool IsPackaged => !string.IsNullOrEmpty(Variant.streamingAssetsPath)
        && Variant.versionInStreamingAssets >= Variant.requiredVersion
        && FileUtility.FileExists(Variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    public bool IsCached => IsRecentEnough(Cached);

    /// <summary>Files used to be kept under their path on the server. True when a good one was found there, and moved.</summary>
    public bool MoveFromOldLayout()
    {
        var old = new CacheEntry(Path.Join(Cache.ResourcesFolder, Variant.serverRelativePath?.TrimStart('/', '\\')));
        if (old.FullBasePath == Cached.FullBasePath || !IsRecentEnough(old) || old.Metadata is not { } metadata)
            return false;

        Log.InfoFormat("Moving resource {0} to the new path...", this);
        if (!Cached.TryStore(old.DataPath, metadata, out _))
            return false;

        old.Delete();
        return true;
    }

    /// <summary>As messages name it.</summary>
    public override string ToString() => string.IsNullOrEmpty(Variant.identifier)
        ? $"\"{Resource.identifier}\""
        : $"\"{Resource.identifier}\" variant \"{Variant.identifier}\"";

    /// <summary>Says so whenever the sidecar is missing or unreadable, whether or not the data is there.</summary>
    private bool IsRecentEnough(CacheEntry entry)
    {
        if (entry.Metadata is null)
        {
            Log.WarningFormat("Checking version of file {0}, but it does not exist!", entry.BasePath);
            return false;
        }

        var version = entry.Version;
        if (version > Variant.requiredVersion)
        {
            Log.WarningFormat("Cached resource '{0}' version is higher than required. "
                + "It can cause unexpected error in future updates.", entry.BasePath);
        }

        return version >= Variant.requiredVersion;
    }
}
