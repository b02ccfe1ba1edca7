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
            Cache.EntryFor(url).Touch();
            NewDownload(url, resourceVersion).EndUnstarted(AssetsRequestStatusCode.Success, progressChangedTo, succeeded);
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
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
                + "It can cause unexpected error in future updates.", url);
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
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", url, entry.DataPath);
            entry.Touch();
            request.LoadResourceFromFile(entry.DataPath);
        }
        else
        {
            Log.InfoFormat("Will download resource '{0}' from remote server.", url);
            request.Download(NewDownload(url, version));
        }

        return request;
    }

    /// <summary>A file kept whole by a run whose bound was higher.</summary>
    private bool IsTooLarge(CacheEntry entry) => entry.DataBytes > _config.temporaryResourceMostBytes;

    private AssetFileDownloadRequest NewDownload(string url, uint version)
    {
        var download = new AssetFileDownloadRequest(url, Cache.EntryFor(url).BasePath, version, _config.timeout);
        download.Bound(
            _config.temporaryResourceMostBytes,
            new FolderBound(Cache.FullPath(Cache.TemporaryFolder), _config.temporaryFolderMostBytes));
        return download;
    }
}
