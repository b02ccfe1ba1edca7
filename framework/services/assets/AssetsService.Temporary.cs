namespace Pryndle.Assets;

public sealed partial class AssetsService
{
    public void DownloadTemporaryResource(
        string? url, uint resourceVersion, Action<float>? progressChangedTo, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.ErrorFormat("Invalid url `{0}`.", url);
            progressChangedTo?.Invoke(1f);
            failed?.Invoke(null);
        }
        else if (IsTemporaryResourceUpToDate(url, resourceVersion))
        {
            Touch(Cache.EntryFor(url));
            NewDownload(url, resourceVersion).EndUnstarted(AssetsRequestStatusCode.Success, progressChangedTo, succeeded);
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", LogQuote.Of(url));
            NewDownload(url, resourceVersion).StartDownload(progressChangedTo, succeeded, failed);
        }
    }

    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion)
    {
        var entry = Cache.EntryFor(url);
        if (IsTooLarge(entry))
            entry.Delete(keepsFolders: true);

        var version = entry.Version;
        if (version > resourceVersion)
        {
            Log.WarningFormat("Cached resource for URL '{0}' version is higher than required. "
                + "It can cause unexpected error in future updates.", LogQuote.Of(url));
        }

        return version >= resourceVersion;
    }

    public void DeleteTemporaryResource(string url) => Cache.EntryFor(url).Delete();

    public string? GetCachedTemporaryResourcePath(string url) =>
        Cache.EntryFor(url) is { Metadata: not null } entry ? Cache.FullPath(entry.DataPath) : null;

    public ITextureRequest LoadTemporaryTexture(
        string url, uint resourceVersion, Action<ITextureRequest>? ended = null, Action<float>? progressUpdated = null) =>
        LoadTemporary(url, resourceVersion, NewRequest(ended, progressUpdated));

    public IBundleRequest LoadTemporaryBundle(
        string url, uint resourceVersion, Action<IBundleRequest>? ended = null, Action<float>? progressUpdated = null) =>
        LoadTemporary(url, resourceVersion, NewRequest(ended, progressUpdated));

    private T LoadTemporary<T>(string url, uint version, T request) where T : AssetRequest
    {
        if (IsTemporaryResourceUpToDate(url, version))
        {
            var entry = Cache.EntryFor(url);
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", LogQuote.Of(url), entry.DataPath);
            Touch(entry);
            request.LoadResourceFromFile(entry.DataPath);
        }
        else
        {
            Log.InfoFormat("Will download resource '{0}' from remote server.", LogQuote.Of(url));
            request.Download(NewDownload(url, version));
        }

        return request;
    }

    private void Touch(CacheEntry entry)
    {
        entry.Touch();
        MarkUsed(entry);
    }

    private void MarkUsed(CacheEntry entry)
    {
        lock (_usedThisRun)
            _usedThisRun.Add(entry.BasePath);
    }

    private bool IsUsedThisRun(CacheEntry entry)
    {
        lock (_usedThisRun)
            return _usedThisRun.Contains(entry.BasePath);
    }

    /// <summary>A file kept whole by a run whose bound was higher.</summary>
    private bool IsTooLarge(CacheEntry entry) => entry.DataBytes > _config.temporaryResourceMostBytes;

    /// <summary>
    /// Removes the kept files used longest ago, until one more file as large as one may be fits beside what the folder holds.
    /// Those used in this run stay, since ads that are ready point at them: past them, the bound refuses the new file instead.
    /// </summary>
    private void MakeRoomInTemporaryFolder()
    {
        var bound = _config.temporaryFolderMostBytes;
        var room = Math.Min(_config.temporaryResourceMostBytes, bound);
        var held = Cache.BytesIn(Cache.TemporaryFolder);
        if (held + room <= bound)
            return;

        var unused =
            from kept in Cache.List(Cache.TemporaryFolder)
            where !IsUsedThisRun(kept.Entry)
            orderby File.GetLastAccessTimeUtc(Cache.FullPath(kept.File))
            select kept;
        foreach (var (entry, file) in unused.ToList())
        {
            if (held + room <= bound)
                break;

            var bytes = entry.Bytes;
            if (entry.Delete(keepsFolders: true))
            {
                held -= bytes;
                Log.InfoFormat("Removed assets temporary file used longest ago from the cache, to make room: {0}", file);
            }
        }
    }

    private AssetFileDownloadRequest NewDownload(string url, uint version)
    {
        MakeRoomInTemporaryFolder();
        MarkUsed(Cache.EntryFor(url));
        var download = new AssetFileDownloadRequest(url, Cache.EntryFor(url).BasePath, version, _config.timeout);
        download.Bound(
            _config.temporaryResourceMostBytes,
            new FolderBound(Cache.FullPath(Cache.TemporaryFolder), _config.temporaryFolderMostBytes));
        return download;
    }
}
