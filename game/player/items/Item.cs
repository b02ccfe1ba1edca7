namespace Haulworks.Game;

/// <summary>An inventory entry: a kind of item and how many of it. This is the form in which items are saved.</summary>
public sealed class Item
{
    [Saved] private string _dataId = "";
    private ItemData? _data;
    [Saved, Within(0, SaveLimits.Stock)] private double _count;

    /// <summary>For reading a save document.</summary>
    public Item()
    {
    }

    public Item(ItemData data, double count)
    {
        _data = data;
        _dataId = data.Id;
        _count = count;
    }

    /// <summary>The kind of item, or null when a saved id is not in the item table.</summary>
    public ItemData? Data => _data ??= GameResources.Instance.GetItemData(_dataId);

    public double Count
    {
        get => _count;
        set => _count = Math.Max(value, 0);
    }

    public static void AddTo(List<Item> items, ItemData data, double count)
    {
        if (FindIn(items, data) is { } entry)
            entry._count += count;
        else
            items.Add(new Item(data, count));
    }

    /// <summary>Lowers the count of a kind. An entry that reaches zero keeps its place in the list.</summary>
    public static void RemoveFrom(List<Item> items, ItemData data, double count)
    {
        if (FindIn(items, data) is { } entry)
            entry._count -= count;
    }

    public static double GetCountFrom(List<Item> items, ItemData data) => FindIn(items, data)?._count ?? 0;

    private static Item? FindIn(List<Item> items, ItemData data)
    {
        foreach (var entry in items)
        {
            if (entry.Data == data)
                return entry;
        }

        return null;
    }
}
