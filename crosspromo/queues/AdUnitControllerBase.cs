/*
 * Keeps a unit's ads as one AdQueue per placement, and passes availability checks and advances on
 * to the queue of the placement asked for. SetWaterfallsData has to run first: it rebuilds the
 * queues from the flat list of entries, starts their downloads and only then sets IsAvailable,
 * until which QueueOf finds nothing.
 */
namespace Pryndle.CrossPromo;

/// <summary>One queue for each placement. A unit adds how its ad object is made.</summary>
public abstract class AdUnitControllerBase : IAdUnitController
{
    private readonly Dictionary<string, AdQueue> _placementQueues = [];

    public bool IsAvailable { get; private set; }

    public abstract AdUnit SupportedAdUnit { get; }

    public virtual void Initialize() { }

    public virtual void Deinitialize() { }

    public virtual IAd? GetAdForPlacement(string? placement) => null;

    /// <summary>
    /// A placement without a queue has no ad. A host page is not demanded here, but an ad that
    /// names one still needs it on disk to count.
    /// </summary>
    public virtual bool IsAdAvailableForPlacement(string? placement) =>
        QueueOf(placement)?.IsNextAdAvailable(requireHostContent: false, requireAssetContent: true) ?? false;

    public virtual void AdvanceQueue(string? placement)
    {
        if (string.IsNullOrEmpty(placement))
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
        else
            QueueOf(placement)?.Advance();
    }

    public virtual void SetWaterfallsData(List<WaterfallEntry> entries)
    {
        Log.InfoFormat("[CP] Received waterfalls for {0}. Entries: {1}", SupportedAdUnit, entries.Count);
        _placementQueues.Clear();
        // Grouping keeps the order of the entries: placements a, b, a give queue a its first and
        // third entry, and queue b the second.
        foreach (var placement in entries.GroupBy(entry => entry.targetPlacement))
            _placementQueues[placement.Key] = new AdQueue(placement.Key, placement.Select(entry => new AdData(entry)));

        Log.InfoFormat("[CP] Finished setting waterfalls data for {0}", SupportedAdUnit);
        // Without a configuration this is 0, and no files are requested in advance.
        var inAdvance = CrossPromoService.Installed.GetAdUnitConfiguration(SupportedAdUnit)?.adsDownloadedInAdvance ?? 0;
        foreach (var queue in _placementQueues.Values)
            queue.StartDownloadingAssets(inAdvance);

        IsAvailable = true;
    }

    protected AdQueue? QueueOf(string? placement) =>
        IsAvailable && placement is not null ? _placementQueues.GetValueOrDefault(placement) : null;
}
