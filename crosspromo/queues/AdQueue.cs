namespace Pryndle.CrossPromo;

/// <summary>
/// One placement's ads in the server's order, round and round. An ad whose files are late is passed over, and goes first once
/// they are there.
/// </summary>
public sealed class AdQueue(string placementId, IEnumerable<AdData> ads)
{
    private const int DownloadPriority = 2;

    private readonly List<AdData> _queue = [.. ads];
    private readonly List<int> _notReadyElements = [];

    // Taken before the download manager's lock, and never after it.
    private readonly Lock _queueLock = new();
    private int _currentAdIndex;
    private bool _isAnyAdReady;

    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.InfoFormat("[CP] Starting assets prewarm for placement {0}", placementId);
        for (var left = Math.Min(adsDownloadedInAdvance, _queue.Count); left > 0; left--)
            QueueNextAdForDownload();
    }

    /// <summary>Asks for the files of one more ad. Should they fail to arrive, the ad after it takes its place.</summary>
    public void QueueNextAdForDownload()
    {
        var downloads = CrossPromoService.Installed.AssetsDownloadManager;
        lock (_queueLock)
        {
            if (_queue.Find(ad => IsWorthDownloading(ad, downloads)) is not { } next)
                return;

            next.MarkRequested(onLost: QueueNextAdForDownload);
            if (!next.ContentAssetReady)
                downloads.QueueAssetDownload(next.remoteContentAssetUrl!, isContent: true, next, DownloadPriority);
            if (!next.HostAssetReady && !downloads.HasFailed(next.remoteContentAssetUrl))
                downloads.QueueAssetDownload(next.remoteHostAssetUrl!, isContent: false, next, DownloadPriority);
        }
    }

    public void Advance()
    {
        lock (_queueLock)
            _currentAdIndex++;

        QueueNextAdForDownload();
    }

    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    /// <summary>The ad in turn stays in turn until <see cref="Advance"/>.</summary>
    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        var needs = new Needs(requireHostContent, requireAssetContent);
        lock (_queueLock)
        {
            // Nothing counts as passed over while the very first files are on their way.
            for (var position = 0; position < _queue.Count && !_isAnyAdReady; position++)
                _isAnyAdReady = IsReady(_queue[position], needs);

            if (!_isAnyAdReady)
                return null;

            if (_currentAdIndex >= _queue.Count)
                _currentAdIndex = 0;

            return TakePassedOver(needs) ?? FindInTurn(needs);
        }
    }

    private static bool IsAllowed(AdData ad) => CrossPromoService.Installed.CanShowAd(ad.FilterArgs);

    private static bool IsWorthDownloading(AdData ad, AssetsDownloadManager downloads) => !ad.IsOnDisk && !ad.IsRequested
        && !downloads.HasFailed(ad.remoteContentAssetUrl) && !downloads.HasFailed(ad.remoteHostAssetUrl) && IsAllowed(ad);

    private static bool IsReady(AdData ad, Needs needs) => ad.IsOnDisk && IsEligible(ad, needs);

    private static bool IsEligible(AdData ad, Needs needs) => !(needs.Host && string.IsNullOrEmpty(ad.remoteHostAssetUrl))
        && !(needs.Content && string.IsNullOrEmpty(ad.remoteContentAssetUrl)) && IsAllowed(ad);

    private AdData? TakePassedOver(Needs needs)
    {
        for (var i = 0; i < _notReadyElements.Count; i++)
        {
            var ad = _queue[_notReadyElements[i]];
            if (!IsReady(ad, needs))
                continue;

            _notReadyElements.RemoveAt(i);
            return ad;
        }

        return null;
    }

    private AdData? FindInTurn(Needs needs)
    {
        for (var left = _queue.Count; left > 0; left--, _currentAdIndex = (_currentAdIndex + 1) % _queue.Count)
        {
            var ad = _queue[_currentAdIndex];
            if (_notReadyElements.Contains(_currentAdIndex) || !IsEligible(ad, needs))
                continue;
            if (ad.IsOnDisk)
                return ad;

            _notReadyElements.Add(_currentAdIndex);
        }

        return null;
    }

    private readonly record struct Needs(bool Host, bool Content);
}
