namespace Pryndle.CrossPromo;

/// <summary>One ad of a queue, and where its two files are: the host page, and the image or video that it shows.</summary>
public sealed class AdData(WaterfallEntry entry)
{
    public readonly string? internalIdentifier = entry.internalId;
    public readonly string? name = entry.displayName;
    public readonly string? remoteHostAssetUrl = entry.hostAssetUrl;
    public readonly string? remoteContentAssetUrl = entry.contentAssetsUrl[WaterfallEntry.ContentKey];
    public readonly string? impressionUrl = entry.impressionUrl;
    public readonly string? clickUrl = entry.clickUrl;
    public readonly string? creationId = entry.creationId;
    public readonly string? mediaType = entry.mediaType;
    public readonly string? appStoreProductPageId = entry.appStoreProductPageId;
    public readonly string? alternativeClickUrl = entry.alternativeClickUrl;
    public string localContentAssetUrl = "";
    public string localHostAssetUrl = "";

    private Action? _onLost;

    public bool HostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || localHostAssetUrl.Length > 0;

    public bool ContentAssetReady => string.IsNullOrEmpty(remoteContentAssetUrl) || localContentAssetUrl.Length > 0;

    internal bool IsOnDisk => HostAssetReady && ContentAssetReady;

    /// <summary>Whether its queue has asked for its files, whatever became of them.</summary>
    internal bool IsRequested { get; private set; }

    internal AdFilterArgs FilterArgs => new(internalIdentifier, internalIdentifier, "", "", name);

    internal DisplayedAdInfo InfoAt(string? placement) => new(
        placement, creationId, internalIdentifier, name, clickUrl, impressionUrl, mediaType, appStoreProductPageId,
        alternativeClickUrl);

    /// <param name="onLost">Called at most once, when one of the files cannot be had.</param>
    internal void MarkRequested(Action onLost) => (IsRequested, _onLost) = (true, onLost);

    internal void MarkLost() => Interlocked.Exchange(ref _onLost, null)?.Invoke();

    internal void SetLocalUrl(bool isContent, string path) =>
        (isContent ? ref localContentAssetUrl : ref localHostAssetUrl) = path;
}
