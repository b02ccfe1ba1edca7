namespace Haulworks.Game;

/// <summary>Searches in a stack of boxes.</summary>
internal static class ItemBoxList
{
    /// <summary>The index of the last box of a kind, or -1.</summary>
    public static int LastIndexOfKind(this List<ItemBox> boxes, ItemData? data)
    {
        var index = boxes.Count - 1;
        while (index >= 0 && boxes[index].Data != data)
            index--;
        return index;
    }
}
