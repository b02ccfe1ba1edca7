namespace Haulworks.Game;

// The carried items. They are counted twice, live and in the save record; the record may hold more than fitted at load.
public sealed partial class PlayerInfo
{
    public const float DefaultItemJumpHeight = 3f;

    private const float FullPopupInterval = 30f;
    private const float FullPopupSpeed = 0.8f;
    private const float RefusalWindow = 30f;
    private const float RestoreDistance = 2f;

    [Authored] internal AudioSourcePlus? _pickUpSound;
    [Authored] internal AudioPlayer? _fullSound;

    private readonly List<Item> _items = [];
    private readonly List<ItemBox> _itemsBoxes = [];
    private float _lastTimeFullPopup = float.NegativeInfinity;
    private float _lastAddItemCheck = float.NegativeInfinity;

    /// <summary>How many pick-ups were refused lately; many of them earn the offer of an inventory boost.</summary>
    public int AddItemRefused { get; set; }

    public double GetItemCount(ItemData data) => Item.GetCountFrom(_items, data);

    /// <summary>Fills a list with the entries of which at least something is carried.</summary>
    public void GetAvailableItems(List<Item> result)
    {
        result.Clear();
        foreach (var item in _items)
        {
            if (item.Count > 0)
                result.Add(item);
        }
    }

    /// <summary>The kind in the last box of the stack, or null when nothing is carried.</summary>
    public ItemData? GetLastItemData() => _itemsBoxes.Count > 0 ? _itemsBoxes[^1].Data : null;

    public bool HasItemData(ItemData data) => GetLastItemIndex(data) >= 0;

    /// <summary>Whether one more item of a kind fits. A refusal is counted, and now and then shown to the player.</summary>
    public bool CanAddItem(ItemData? data)
    {
        if (HasRoomFor(data))
            return true;

        if (Clock.Time - _lastTimeFullPopup >= FullPopupInterval)
        {
            _lastTimeFullPopup = Clock.Time;
            OverheadText.Show(Transform, "FULL!", GameResources.Instance.FullTextColor, FullPopupSpeed);
            _fullSound?.PlayOneShot();
        }

        _lastAddItemCheck = Clock.Time;
        AddItemRefused++;
        return false;
    }

    /// <summary>Carries a physical item, if it fits. With <paramref name="animObject"/> it jumps into its box.</summary>
    public void AddItem(ItemObject item, float animationDelay, bool animObject)
    {
        var data = item.Data;
        if (!CanAddItem(data))
            return;

        Item.AddTo(_data.Items, data, 1);
        Carry(item, animObject);
        _pickUpSound?.PlayRandomized();
        Map.Current.UpdateMission(data, 1);
    }

    /// <summary>Takes one item out of the last box of its kind; a copy of its model jumps to the target.</summary>
    public void RemoveItem(ItemData data, Transform target, Vector3 offset, float jumpHeight, float animationDuration)
    {
        if (GetItemCount(data) < 1)
            return;

        Item.RemoveFrom(_items, data, 1);
        Item.RemoveFrom(_data.Items, data, 1);
        GameUI.Instance.Items.Remove(data, 1);

        var index = GetLastItemIndex(data);
        if (index < 0)
            return;

        var box = _itemsBoxes[index];
        box.RemoveItem(target, offset, jumpHeight, animationDuration);
        if (box.IsEmpty())
            DiscardBox(index);
    }

    public void RemoveAllItems()
    {
        _items.Clear();
        _data.Items.Clear();
        GameUI.Instance.Items.Clear();

        for (var i = _itemsBoxes.Count - 1; i >= 0; i--)
            _itemsBoxes[i].Unspawn();
        _itemsBoxes.Clear();
        RemoveAllPallets();

        // With nothing left to deliver, a chain that outlived its boost would refuse every item for good.
        RevertPalletsIfLoadFits();
    }

    /// <summary>Told when a delivery to the market or a factory is over.</summary>
    public void SpentEnded() => RevertPalletsIfLoadFits();

    private int GetLastItemIndex(ItemData? data) => _itemsBoxes.LastIndexOfKind(data);

    private bool HasRoomFor(ItemData? data)
    {
        if (InventoryBoostTimeLeft > 0f)
            return true;
        if (_hasBoostedPallets)
            return false;

        var index = GetLastItemIndex(data);
        if (index >= 0 && _itemsBoxes[index].CanAddItem())
            return true;

        // At capacity, a kind not carried yet may still open one more box, as long as the last box is not full.
        var mayOpenBox = _itemsBoxes.Count < ActualMaxBoxesCapacity || (index < 0 && IsLastBoxOpen());
        return mayOpenBox && HasSlotForBox();
    }

    private bool IsLastBoxOpen() => _itemsBoxes.Count > 0 && _itemsBoxes[^1].CanAddItem();

    private void Carry(ItemObject item, bool animObject)
    {
        var data = item.Data;
        Item.AddTo(_items, data, 1);
        GameUI.Instance.Items.Add(data, 1);

        var index = GetLastItemIndex(data);
        var box = index >= 0 && _itemsBoxes[index].CanAddItem() ? _itemsBoxes[index] : OpenBox(data);
        box.AddItem(item, DefaultItemJumpHeight, animObject);
    }

    private ItemBox OpenBox(ItemData data)
    {
        var pallet = FirstPalletWithRoom() ?? AddPallet()!;
        var box = Pool.Instance.Spawn(GameResources.Instance.ItemBox);
        box.Data = data;
        _itemsBoxes.Add(box);
        pallet.Stack(box);
        return box;
    }

    private void DiscardBox(int index)
    {
        _itemsBoxes[index].Unspawn();
        _itemsBoxes.RemoveAt(index);
        if (index < _itemsBoxes.Count)
        {
            ReorderItems();
            return;
        }

        _pallets[^1].RemoveItem(_pallets[^1].Items.Count - 1);
        RemoveEmptyPallets();
    }

    private void ExpireRefusals()
    {
        if (Clock.Time - _lastAddItemCheck < RefusalWindow)
            return;

        _lastAddItemCheck = Clock.Time;
        AddItemRefused = 0;
    }

    // Restored items were counted for missions when they were collected, and they never left the record.
    private IEnumerator<Wait> RestoreCarriedItems()
    {
        yield return Wait.NextFrame;

        var position = Transform.Position + Transform.Forward * RestoreDistance;
        foreach (var saved in _data.Items)
        {
            var data = saved.Data!;
            while (saved.Count - GetItemCount(data) >= 1)
            {
                if (_itemsBoxes.Count >= MaxBoxesCapacity && !IsLastBoxOpen())
                    yield break;
                if (!HasRoomFor(data))
                    break;

                Carry(ItemObject.Spawn(data, position, Quaternion.Identity), animObject: false);
            }
        }
    }
}
