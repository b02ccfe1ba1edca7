namespace Orlusk.Tech;

/// <summary>Fills the pool in its first frame, if there is a pool by then, and removes itself.</summary>
public sealed class PoolItemPreloader : Component
{
    [Authored] internal List<Item<PoolItem>> _items = [];
    [Authored] internal List<Item<SerializedPoolItem>> _serializedItems = [];

    protected override void OnFirstFrame()
    {
        if (Pool.HasInstance)
        {
            Preload(_items);
            Preload(_serializedItems);
        }

        Destroy();
    }

    private static void Preload<M>(List<Item<M>> items) where M : Component, IPoolItem
    {
        foreach (var item in items)
            Pool.Instance.Preload(item.Original, item.Count, item.ForceActivate, item.MaxCumulation);
    }

    public sealed record Item<M>(M Original, int Count, bool ForceActivate = false, int MaxCumulation = -1);
}
