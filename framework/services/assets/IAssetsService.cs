namespace Pryndle.Assets;

/// <summary>
/// Remote and packaged resources, with a versioned cache. A resource is either configured, and named by its identifier, or
/// temporary: any web address. Without a variant, the first of the default ones is meant. Callbacks come on the main thread,
/// and within the call when the answer is at hand. An unknown resource or variant is an <see cref="ArgumentException"/>.
/// </summary>
[ServiceTypeKey("servicesFacade/servicesConfig/assetsServiceType", "Pryndle.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variant);

    IReadOnlyList<string> GetDefaultVariants();

    bool IsDownloadingResource(string resource, string? variant = null);

    IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null);

    void CancelDownload(string resource, string? variant = null);

    bool IsResourceUpToDate(string resource, string? variant = null);

    void DeleteCachedResource(string resource, string? variant = null);

    void DownloadResource(
        string resource, Action<float>? progressChangedTo, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) => DownloadResource(resource, null, progressChangedTo, succeeded, failed);

    void DownloadResource(
        string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null);

    /// <summary>For an empty address, <paramref name="failed"/> gets no request.</summary>
    void DownloadTemporaryResource(
        string? url, uint resourceVersion, Action<float>? progressChangedTo, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>Where the file is, or would be.</summary>
    string GetCachedResourcePath(string resource, string? variant = null);

    /// <summary>Null when nothing is known about the address.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(string resource, Action<ITextureRequest>? ended, Action<float>? progressUpdated = null) =>
        LoadTexture(resource, null, ended, progressUpdated);

    ITextureRequest LoadTexture(
        string resource, string? variant = null, Action<ITextureRequest>? ended = null, Action<float>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(
        string url, uint resourceVersion, Action<ITextureRequest>? ended = null, Action<float>? progressUpdated = null);

    bool IsBundleUpToDate(string resource, string? variant = null) => IsResourceUpToDate(resource, variant);

    IBundleRequest LoadBundle(string resource, Action<IBundleRequest>? ended, Action<float>? progressUpdated = null) =>
        LoadBundle(resource, null, ended, progressUpdated);

    IBundleRequest LoadBundle(
        string resource, string? variant = null, Action<IBundleRequest>? ended = null, Action<float>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(
        string url, uint resourceVersion, Action<IBundleRequest>? ended = null, Action<float>? progressUpdated = null);

    void DeleteCachedBundle(string resource, string? variant = null) => DeleteCachedResource(resource, variant);

    void DownloadBundle(
        string resource, Action<float>? progressChangedTo, Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) => DownloadResource(resource, progressChangedTo, succeeded, failed);

    void DownloadBundle(
        string resource, string? variant = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resource, variant, progressChangedTo, succeeded, failed);
}
