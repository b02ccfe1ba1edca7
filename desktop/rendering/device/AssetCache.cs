namespace Haulworks.Desktop;

/// <summary>Keeps the graphics card's copies of assets, and lets go of those that have not been drawn for a while.</summary>
internal abstract class AssetCache<TAsset, TCopy>
    where TAsset : Asset
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TAsset, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (asset, entry) in _entries)
        {
            if (_frame - entry.LastUse > FramesBetweenSweeps && CanRestore(asset))
            {
                Release(entry.Copy);
                _entries.Remove(asset);
            }
        }
    }

    protected TCopy CopyOf(TAsset asset)
    {
        if (!_entries.TryGetValue(asset, out var entry))
            _entries[asset] = entry = new Entry(Create(asset));
        entry.LastUse = _frame;
        return entry.Copy;
    }

    protected abstract TCopy Create(TAsset asset);

    protected abstract void Release(TCopy copy);

    protected virtual bool CanRestore(TAsset asset) => true;

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public long LastUse { get; set; }
    }
}
