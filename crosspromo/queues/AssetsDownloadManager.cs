using Priority_Queue;
using Pryndle.Assets;

namespace Pryndle.CrossPromo;

/// <summary>Decides which creative the assets service fetches next, and how many at once. A file is tried once a run.</summary>
public sealed class AssetsDownloadManager
{
    public const int DefaultMaximumActiveDownloads = 3;

    private const uint ResourceVersion = 1;
    private const float RepeatPriorityFactor = 0.5f;
    private const string SidecarExtension = ".meta";

    // A cached file is reported from within the call that asks for it, so the lock is entered again.
    private readonly Lock _requestLock = new();
    private readonly Dictionary<string, AssetRequest> _requests = [];
    private readonly SimplePriorityQueue<AssetRequest> _queue = new();
    private int _activeDownloads;

    public int MaximumActiveDownloads { get; set; } = DefaultMaximumActiveDownloads;

    /// <summary>The lowest priority goes first, and each further request for a waiting file brings it forward.</summary>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        AssetRequest? refused = null;
        lock (_requestLock)
        {
            if (!_requests.TryGetValue(remoteUrl, out var request))
            {
                _requests[remoteUrl] = request = new AssetRequest(remoteUrl, isContent);
                if (IsNamedAsAFileMayBe(remoteUrl))
                    _queue.Enqueue(request, priority);
                else
                    refused = request;
            }
            else if (request.LocalUrl is { } path)
                element.SetLocalUrl(isContent, path);
            else if (IsQueued(remoteUrl))
                _queue.UpdatePriority(request, Math.Min(_queue.GetPriority(request), priority) * RepeatPriorityFactor);

            request.Elements.Add(element);
            StartNextDownload();
        }

        if (refused is not null)
        {
            Log.WarningFormat("[CP] The asset {0} has a name that no file may have, and was not fetched.", LogQuote.Of(remoteUrl));
            Lose(refused);
        }
    }

    /// <summary>Whether the file is waiting for its turn.</summary>
    public bool IsQueued(string assetUrl)
    {
        lock (_requestLock)
            return _requests.TryGetValue(assetUrl, out var request) && _queue.Contains(request);
    }

    /// <summary>Drops the files that are waiting. Those on their way still arrive.</summary>
    public void StopAllDownloads()
    {
        lock (_requestLock)
            _queue.Clear();
    }

    /// <summary>
    /// For a file that was on disk and could not be shown: it goes from the cache, so that the next run fetches it anew,
    /// and its ads make way for the next in their queues.
    /// </summary>
    internal void Discard(string? remoteUrl)
    {
        AssetRequest? request;
        lock (_requestLock)
        {
            if (remoteUrl is null || !_requests.TryGetValue(remoteUrl, out request) || request.LocalUrl is null)
                return;
        }

        Log.WarningFormat("[CP] The asset {0} could not be shown, and was dropped.", LogQuote.Of(remoteUrl));
        Core.GetService<IAssetsService>()?.DeleteTemporaryResource(remoteUrl);
        Lose(request);
    }

    internal bool HasFailed(string? assetUrl)
    {
        lock (_requestLock)
            return assetUrl is not null && _requests.TryGetValue(assetUrl, out var request) && request.HasFailed;
    }

    private void StartNextDownload()
    {
        if (_activeDownloads >= MaximumActiveDownloads || _queue.Count == 0)
            return;
        if (Core.GetService<IAssetsService>() is not { } assets)
            return;

        _activeDownloads++;
        var request = _queue.Dequeue();
        try
        {
            assets.DownloadTemporaryResource(
                request.RemoteUrl, ResourceVersion, null, OnContentAssetDownloadSucceeded,
                _ => OnContentAssetDownloadFailed(request));
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException
            or NotSupportedException or UriFormatException)
        {
            // Whatever an address makes of the transfer or the cache, it costs that file alone.
            Log.WarningFormat("[CP] Could not start downloading asset {0}: {1}", LogQuote.Of(request.RemoteUrl), error.Message);
            OnContentAssetDownloadFailed(request);
        }
    }

    private void OnContentAssetDownloadSucceeded(IAssetFileDownloadRequest download)
    {
        Log.InfoFormat("[CP] Received asset {0} {1}", LogQuote.Of(download.FileUrl), download.DestinationPath);
        AssetRequest? refused = null;
        lock (_requestLock)
        {
            if (!_requests.TryGetValue(download.FileUrl, out var request))
            {
                Log.WarningFormat("[CP] Could not find matching request for url {0}", LogQuote.Of(download.FileUrl));
            }
            else if (!IsOfItsKind(download.DestinationPath, request.IsContent))
            {
                refused = request;
            }
            else
            {
                request.LocalUrl = download.DestinationPath;
                request.Elements.ForEach(ad => ad.SetLocalUrl(request.IsContent, request.LocalUrl));
            }

            if (refused is null)
                FreeSlot();
        }

        if (refused is not null)
        {
            // Also one kept by an earlier run: a captive portal, or a broken server, answers every file with its own page.
            Log.WarningFormat(
                "[CP] The asset {0} is not {1}, and was not kept.", LogQuote.Of(refused.RemoteUrl),
                refused.IsContent ? "a picture or a video" : "a page");
            Core.GetService<IAssetsService>()?.DeleteTemporaryResource(refused.RemoteUrl);
            OnContentAssetDownloadFailed(refused);
        }
    }

    private void OnContentAssetDownloadFailed(AssetRequest request)
    {
        Log.ErrorFormat("[CP] Could not download asset {0}", LogQuote.Of(request.RemoteUrl));
        lock (_requestLock)
            FreeSlot();

        Lose(request);
    }

    /// <summary>The file is out for the rest of the run, and so is every ad that needs it.</summary>
    private void Lose(AssetRequest request)
    {
        AdData[] lost;
        lock (_requestLock)
        {
            if (request.HasFailed)
                return;

            request.HasFailed = true;
            request.LocalUrl = null;
            lost = [.. request.Elements];
            Array.ForEach(lost, ad => ad.SetLocalUrl(request.IsContent, ""));
        }

        // Outside the lock, because their queues take their own to ask for other ads.
        if (Core.GetService<CrossPromoService>() is { IsInitialized: true })
            Array.ForEach(lost, ad => ad.MarkLost());
    }

    /// <summary>The cache names its files after the address, and keeps a sidecar beside each under that extension.</summary>
    private static bool IsNamedAsAFileMayBe(string url) => FileUtility.PlainFileNameOf(url) is { } name
        && !name.EndsWith(SidecarExtension, StringComparison.OrdinalIgnoreCase);

    /// <summary>A host page is a page, and what it shows is a picture or a video, whatever the server called them.</summary>
    private static bool IsOfItsKind(string path, bool isContent) =>
        FileKinds.OfFile(path) is var kind && (isContent ? kind.IsPicture() || kind.IsVideo() : kind == FileKind.Html);

    private void FreeSlot()
    {
        _activeDownloads--;
        StartNextDownload();
    }
}
