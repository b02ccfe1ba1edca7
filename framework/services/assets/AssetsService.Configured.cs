namespace Pryndle.Assets;

public sealed partial class AssetsService
{
    public bool IsDownloadingResource(string resource, string? variant = null) =>
        GetCurrentDownloadRequest(resource, variant) is not null;

    public IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null) =>
        Find(resource, variant).Variant.DownloadRequest;

    public void CancelDownload(string resource, string? variant = null)
    {
        if (GetCurrentDownloadRequest(resource, variant) is { } request)
        {
            request.CancelDownload();
            return;
        }

        Log.WarningFormat("There is no asset download request being active for the resource: {0}{1}.",
            resource, variant is null ? "" : $" with variant {variant}");
    }

    public bool IsResourceUpToDate(string resource, string? variant = null) => Find(resource, variant).IsUpToDate;

    public void DeleteCachedResource(string resource, string? variant = null) => Find(resource, variant).Cached.Delete();

    public string GetCachedResourcePath(string resource, string? variant = null) =>
        Cache.FullPath(Find(resource, variant).Cached.DataPath);

    public void DownloadResource(
        string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null)
    {
        var asset = Find(resource, variant);
        var file = NewDownload(asset);
        if (asset.IsUpToDate || asset.MoveFromOldLayout())
        {
            file.EndUnstarted(AssetsRequestStatusCode.Success, progressChangedTo, succeeded);
        }
        else if (asset.Variant.DownloadRequest is not null)
        {
            file.EndUnstarted(AssetsRequestStatusCode.AlreadyDownloading, progressChangedTo, failed);
        }
        else
        {
            Log.InfoFormat("Downloading resource {0} from remote server...", asset);
            var request = asset.Variant.DownloadRequest = new AssetRequest();
            request.Download(file, progressChangedTo, succeeded, failed);
        }
    }

    public ITextureRequest LoadTexture(
        string resource, string? variant = null, Action<ITextureRequest>? ended = null, Action<float>? progressUpdated = null) =>
        Load(Find(resource, variant), NewRequest(ended, progressUpdated));

    public IBundleRequest LoadBundle(
        string resource, string? variant = null, Action<IBundleRequest>? ended = null, Action<float>? progressUpdated = null)
    {
        var asset = Find(resource, variant);
        var request = NewRequest(ended, progressUpdated);
        if (AssetBundle.FindLoaded(asset.Variant.resourceName) is not { } loaded)
            return Load(asset, request);

        Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", loaded.Name);
        request.Bundle = loaded;
        request.Finish(success: true);
        return request;
    }

    private static void LoadPackaged(ConfiguredAsset asset, AssetRequest request)
    {
        if (asset.Variant.requiredVersion < asset.Variant.versionInStreamingAssets)
        {
            Log.WarningFormat("Resource {0} version in streaming assets is higher than required. "
                + "It can cause unexpected error in future updates.", asset);
        }

        Log.InfoFormat("Loading resource {0} from streaming assets...", asset);
        request.LoadResourceFromFile(asset.Variant.streamingAssetsPath!, TargetDirectory.StreamingAssets);
    }

    private T Load<T>(ConfiguredAsset asset, T request) where T : AssetRequest
    {
        if (asset.IsPackaged)
        {
            LoadPackaged(asset, request);
        }
        else if (asset.IsCached || asset.MoveFromOldLayout())
        {
            Log.InfoFormat("Loading resource {0} from local cache...", asset);
            request.LoadResourceFromFile(asset.Cached.DataPath);
        }
        else if (asset.Variant.DownloadRequest is not null)
        {
            request.Fail(AssetsRequestStatusCode.AlreadyDownloading, "Another request is already downloading the resource "
                + "variant. Check if any request is downloading the variant before starting the download. ");
        }
        else
        {
            Log.InfoFormat("Downloading resource {0} from remote server...", asset);
            asset.Variant.DownloadRequest = request;
            request.Download(NewDownload(asset));
        }

        return request;
    }

    private AssetFileDownloadRequest NewDownload(ConfiguredAsset asset) =>
        new(asset.Variant.GetUrl(_config.serverConfig), asset.Cached.BasePath, asset.Variant.requiredVersion, _config.timeout);

    private ConfiguredAsset Find(string identifier, string? variant)
    {
        var resource = _config.resources.Find(resource => resource.identifier == identifier)
            ?? throw new ArgumentException($"Could not find resource named \"{identifier}\" in Assets config.");
        return new ConfiguredAsset(
            resource, variant is null ? resource.GetVariant(_defaultVariants) : resource.GetVariant(variant));
    }
}
