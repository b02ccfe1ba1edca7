using System.Runtime.CompilerServices;

namespace Haulworks.Desktop;

/// <summary>
/// Keeps the graphics card's copies of assets, and lets go of those that have not been drawn for a while. It never keeps
/// an asset alive: once the game has let go of one, such as the picture of an ad that has closed, its pixels can be
/// collected, and its copy goes at the next look.
/// </summary>
internal abstract class AssetCache<TAsset, TCopy>
    where TAsset : Asset
{
    private const int FramesBetweenSweeps = 600;
    private const int FramesBetweenLooksForTheLost = 30;

    private readonly ConditionalWeakTable<TAsset, Entry> _entries = [];
    private readonly List<Entry> _all = [];
    private long _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesBetweenLooksForTheLost != 0)
            return;

        var isSweep = _frame % FramesBetweenSweeps == 0;
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (IsLost(_all[i]) || (isSweep && IsUnused(_all[i])))
                _all.RemoveAt(i);
        }
    }

    protected TCopy CopyOf(TAsset asset)
    {
        if (!_entries.TryGetValue(asset, out var entry))
        {
            entry = new Entry(new WeakReference<TAsset>(asset), Create(asset));
            _entries.Add(asset, entry);
            _all.Add(entry);
        }

        entry.LastUse = _frame;
        return entry.Copy;
    }

    protected abstract TCopy Create(TAsset asset);

    protected abstract void Release(TCopy copy);

    protected virtual bool CanRestore(TAsset asset) => true;

    private bool IsLost(Entry entry)
    {
        if (entry.Asset.TryGetTarget(out _))
            return false;

        Release(entry.Copy);
        return true;
    }

    private bool IsUnused(Entry entry)
    {
        if (_frame - entry.LastUse <= FramesBetweenSweeps || !entry.Asset.TryGetTarget(out var asset) || !CanRestore(asset))
            return false;

        Release(entry.Copy);
        _entries.Remove(asset);
        return true;
    }

    private sealed class Entry(WeakReference<TAsset> asset, TCopy copy)
    {
        public WeakReference<TAsset> Asset { get; } = asset;

        public TCopy Copy { get; } = copy;

        public long LastUse { get; set; }
    }
}
