/*
 * Adds, moves and removes the belt's items. A change of direction leaves the list as it is and
 * only swaps which end counts as the start, so code here goes through StartItemIndex and
 * EndItemIndex. AddItem feeds the start, OnFrame moves the items on, and CanRemoveLastItem tells
 * the destination node when the front item has arrived.
 */
namespace Haulworks.Game;

// The items on the belt. Their progress is measured from Node1, and the list ascends by it whichever way the belt runs.
public sealed partial class ConveyorBelt
{
    private readonly List<Item> _items = [];

    public IReadOnlyList<Item> Items => _items;

    public float StartProgress => IsForward ? 0f : _totalLength;

    /// <summary>
    /// On an empty belt this or EndItemIndex is -1, depending on the direction, so check the count
    /// before using them.
    /// </summary>
    public int StartItemIndex => IsForward ? 0 : _items.Count - 1;

    public int EndItemIndex => IsForward ? _items.Count - 1 : 0;

    public float GetRemainingSpace() =>
        _items.Count == 0 ? _totalLength : Math.Abs(_items[StartItemIndex].Progress - StartProgress);

    public bool CanAddItem() => IsRunning && GetRemainingSpace() >= MinSpacing;

    public void AddItem()
    {
        if (CanAddItem())
            AddItemAt(IsForward ? 0 : _items.Count, StartProgress);
    }

    /// <summary>
    /// The caller must pick an index that keeps the progress ascending; it is not checked here.
    /// </summary>
    public void AddItemAt(int index, float progress)
    {
        var item = new Item(PoolableObject.Spawn(ItemData.Model, Game.Instance.Transform), progress);
        _items.Insert(index, item);
        Place(item);
    }

    public bool CanRemoveLastItem(ConveyorNode node) =>
        IsRunning && _items.Count > 0 && node == Destination && HasArrived(_items[EndItemIndex]);

    public void RemoveLastItem()
    {
        if (_items.Count > 0)
            RemoveItem(EndItemIndex);
    }

    public void RemoveItem(int index)
    {
        _items[index].Object.Unspawn();
        _items.RemoveAt(index);
    }

    /// <summary>Replaces the items by as many as the current flow keeps under way.</summary>
    public void Load()
    {
        RemoveAllItems();
        // Units per minute over items per minute gives units per item: a flow of 60 runs at speed
        // 1 and puts the items 1 unit apart, a flow of 120 puts them 0.5 apart.
        var spacing = Speed * Seconds.PerMinute / Math.Abs(_debit);
        for (var progress = 0f; progress < _totalLength; progress += spacing)
            AddItemAt(_items.Count, progress);
    }

    /// <summary>
    /// The models are spawned under the game's transform and not the belt's, so hiding the belt
    /// would leave them standing.
    /// </summary>
    protected override void OnDisable() => RemoveAllItems();

    protected override void OnFrame()
    {
        var direction = IsForward ? 1 : -1;
        var reach = Speed * Clock.DeltaTime;
        // Nothing is in front of the first item, so infinity leaves its step limited by reach
        // alone.
        var ahead = direction * float.PositiveInfinity;

        // The front item moves first, so that a queue starts as one.
        for (var index = EndItemIndex; index >= 0 && index < _items.Count; index -= direction)
        {
            var item = _items[index];
            if (!HasArrived(item))
            {
                // With an item at 3.0, the one ahead at 3.6 and a reach of 0.2, the step is 0.1. A
                // gap already below MinSpacing gives a negative step, which moves the item back.
                var step = Math.Min(reach, Math.Abs(ahead - item.Progress) - MinSpacing);
                MoveItem(index, Math.Clamp(item.Progress + direction * step, 0f, _totalLength));
            }

            // Read from the list again, because MoveItem replaces the entry and the local copy
            // keeps the old progress.
            ahead = _items[index].Progress;
        }
    }

    private bool HasArrived(Item item) => IsForward ? item.Progress >= _totalLength : item.Progress <= 0f;

    private void MoveItem(int index, float progress)
    {
        if (progress == _items[index].Progress)
            return;

        _items[index] = _items[index] with { Progress = progress };
        Place(_items[index]);
    }

    private void Place(Item item)
    {
        // Turns belt progress into progress on one part: with parts of 2 and 3 units, 4 falls on
        // the second part at 2.
        var progress = item.Progress;
        foreach (var part in _parts)
        {
            if (progress <= part.Length)
            {
                part.SetPositionAndRotation(item.Object.Transform, progress);
                return;
            }

            progress -= part.Length;
        }
    }

    private void RemoveAllItems()
    {
        while (_items.Count > 0)
            RemoveItem(_items.Count - 1);
    }

    /// <summary>A model of the material and how far along the belt it is.</summary>
    public readonly record struct Item(PoolableObject Object, float Progress);
}
