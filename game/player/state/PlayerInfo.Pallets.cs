namespace Haulworks.Game;

// The chain of pallets. Boxes fill it from the front, and a pallet exists only while it holds a box.
public sealed partial class PlayerInfo
{
    private const int MaxNormalPallets = 3;

    // Boxes of neighbouring pallets overlap in a tight turn; at the same height their lids would flicker.
    private const float CollectLiftPerPallet = 0.01f;

    [Authored] internal List<Pallet> _palletTemplate = [];
    [Authored] internal Pallet _boostedPalletTemplate = null!;

    private readonly List<Pallet> _pallets = [];
    private bool _hasBoostedPallets;

    public IReadOnlyList<Pallet> Pallets => _pallets;

    /// <summary>The smallest type of pallet of which a full chain holds the next inventory level.</summary>
    public Pallet.PalletType GetPalletTypeForNextInventoryUpdate()
    {
        var nextCapacity = MaxBoxesCapacity + MaxBoxesPerLevel;
        var index = _palletTemplate.FindIndex(template => MaxNormalPallets * template.MaxCapacity >= nextCapacity);
        return index < 0 ? Pallet.PalletType.ExtraLarge : (Pallet.PalletType)index;
    }

    public void SetBoostedPallets(bool boosted)
    {
        if (_hasBoostedPallets == boosted)
            return;

        _hasBoostedPallets = boosted;
        RebuildChain();
    }

    /// <summary>Swaps the pallets for those of the new capacity. A boosted chain gets them when it reverts.</summary>
    public void UpgradePallet()
    {
        if (!_hasBoostedPallets)
            RebuildChain();
    }

    private void PreloadPallets()
    {
        foreach (var template in _palletTemplate)
            Pool.Instance.Preload(template, MaxNormalPallets, forceActivate: true);
    }

    private void RevertPalletsIfLoadFits()
    {
        if (InventoryBoostTimeLeft <= 0f && _itemsBoxes.Count <= MaxBoxesCapacity)
            SetBoostedPallets(false);
    }

    private void RebuildChain()
    {
        var oldPoses = _pallets.ConvertAll(pallet => (pallet.Transform.Position, pallet.Transform.Rotation));
        RemoveAllPallets();

        while (ChainCapacity() < _itemsBoxes.Count && AddPallet() is { } pallet)
        {
            var index = _pallets.Count - 1;
            if (index < oldPoses.Count)
                pallet.PlaceAt(oldPoses[index].Position, oldPoses[index].Rotation);
        }

        ReorderItems();
    }

    private int ChainCapacity()
    {
        var capacity = 0;
        foreach (var pallet in _pallets)
            capacity += pallet.MaxCapacity;
        return capacity;
    }

    private bool HasSlotForBox() => _pallets.Count < MaxNormalPallets || FirstPalletWithRoom() is not null;

    private Pallet? FirstPalletWithRoom()
    {
        foreach (var pallet in _pallets)
        {
            if (pallet.Items.Count < pallet.MaxCapacity)
                return pallet;
        }

        return null;
    }

    private Pallet? AddPallet()
    {
        if (NextPalletTemplate() is not { } template)
            return null;

        var pallet = Pallet.Create(template, _pallets.Count > 0 ? _pallets[^1] : GameCharacter);
        var lift = Direction.Up * (CollectLiftPerPallet * _pallets.Count);
        pallet.CollectTransform.LocalPosition = template.CollectTransform.LocalPosition + lift;
        _pallets.Add(pallet);
        return pallet;
    }

    // The smallest pallet with which the rest of the chain can still reach the player's capacity.
    private Pallet? NextPalletTemplate()
    {
        if (InventoryBoostTimeLeft > 0f)
            return _boostedPalletTemplate;

        var freeLinks = MaxNormalPallets - _pallets.Count;
        if (freeLinks <= 0)
            return null;

        var missingSlots = MaxBoxesCapacity - ChainCapacity();
        var type = Pallet.PalletType.Small;
        while (type < Pallet.PalletType.Large && freeLinks * _palletTemplate[(int)type].MaxCapacity < missingSlots)
            type++;
        return _palletTemplate[(int)type];
    }

    private void RemovePallet(int index)
    {
        _pallets[index].Unspawn();
        _pallets.RemoveAt(index);
    }

    private void RemoveAllPallets()
    {
        while (_pallets.Count > 0)
            RemovePallet(_pallets.Count - 1);
    }

    private void RemoveEmptyPallets()
    {
        while (_pallets.Count > 0 && _pallets[^1].Items.Count == 0)
            RemovePallet(_pallets.Count - 1);
    }

    private void ReorderItems()
    {
        foreach (var pallet in _pallets)
            pallet.Items.Clear();

        // Should the pallets not suffice, the last one is stacked higher rather than leave a box behind.
        foreach (var box in _itemsBoxes)
            (FirstPalletWithRoom() ?? _pallets[^1]).Stack(box);

        RemoveEmptyPallets();
    }
}
