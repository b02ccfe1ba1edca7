using Priority_Queue;
using Pryndle.Assets;

namespace Pryndle.CrossPromo;

/// <summary>Decides which creative the assets service fetches next, and how many at once. A file is tried once a run.</summary>
public sealed class AssetsDownloadManager
{
    public const int DefaultMaximumActiveDownloads = 3;

    private const uint ResourceVersion = 1;
    private const float RepeatPriorityFactor = 0.5f;

    // A cached file is reported from within the call that asks for it, so the lock is entered again.
    private readonly Lock _requestLock = new();
    private readonly Dictionary<string, AssetRequest> _requests = [];
    private readonly SimplePriorityQueue<AssetRequest> _queue = new();
    private int _activeDownloads;

    public int MaximumActiveDownloads { get; set; } = DefaultMaximumActiveDownloads;

    /// <summary>The lowest priority goes first, and each further request for a waiting file brings it forward.</summary>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        lock (_requestLock)
        {
            if (!_requests.TryGetValue(remoteUrl, out var request))
                _queue.Enqueue(_requests[remoteUrl] = request = new AssetRequest(remoteUrl, isContent), priority);
            else if (request.LocalUrl is { } path)
                element.SetLocalUrl(isContent, path);
            else if (IsQueued(remoteUrl))
                _queue.UpdatePriority(request, Math.Min(_queue.GetPriority(request), priority) * RepeatPriorityFactor);

            request.Elements.Add(element);
            StartNextDownload();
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
        assets.DownloadTemporaryResource(
            request.RemoteUrl, ResourceVersion, null, OnContentAssetDownloadSucceeded,
            _ => OnContentAssetDownloadFailed(request));
    }

    private void OnContentAssetDownloadSucceeded(IAssetFileDownloadRequest download)
    {
        Log.InfoFormat("[CP] Received asset {0} {1}", download.FileUrl, download.DestinationPath);
        lock (_requestLock)
        {
            if (_requests.TryGetValue(download.FileUrl, out var request))
            {
                request.LocalUrl = download.DestinationPath;
                request.Elements.ForEach(ad => ad.SetLocalUrl(request.IsContent, request.LocalUrl));
            }
            else
            {
                Log.WarningFormat("[CP] Could not find matching request for url {0}", download.FileUrl);
            }

            FreeSlot();
        }
    }

    private void OnContentAssetDownloadFailed(AssetRequest request)
    {
        Log.ErrorFormat("[CP] Could not download asset {0}", request.RemoteUrl);
        AdData[] lost;
        lock (_requestLock)
        {
            request.HasFailed = true;
            lost = [.. request.Elements];
            FreeSlot();
        }

        // Outside the lock, because their queues take their own to ask for other ads.
        if (Core.GetService<CrossPromoService>() is { IsInitialized: true })
            Array.ForEach(lost, ad => ad.MarkLost());
    }

    private void FreeSlot()
    {
        _activeDownloads--;
        StartNextDownload();
    }
}
