/*
 * Keeps what goes into a factory and what comes out, all of it in the save data. Input stock is an
 * array indexed by slot, the position of an input in the current blueprint, so a lookup by item
 * goes through GetInputItemIndex first. Output stock is counted in storage units, not in products,
 * with its revenue kept beside it. AddItem fills the slots; the production cycle draws on them and
 * adds to the output.
 */
namespace Haulworks.Game;

// Blueprints, the input slots and the stock that waits for the train.
public sealed partial class Factory
{
    public const int BaseMaxOutputStorage = 1000;
    public const int BaseMaxStoragePerTier = 100;
    public const int BaseStoragePerUnitPerTier = 3;
    public const int BaseStoragePerUnit = 10;

    internal const int MaxInputs = 3;

    public IReadOnlyList<Blueprint> Blueprints => _blueprints;

    public List<ItemData> AllInputItemDatas => _allInputItemDatas;

    public int BlueprintIndex
    {
        get => _data.BlueprintIndex;
        set
        {
            // Needs at least one blueprint: with an empty list the upper bound is -1 and
            // Math.Clamp throws.
            var index = Math.Clamp(value, 0, _blueprints.Count - 1);
            if (index == _data.BlueprintIndex)
                return;

            _data.BlueprintIndex = index;
            RefreshConveyorGraph();
        }
    }

    public double[] InputsStorage
    {
        get => _data.InputsStorage;
        set => _data.InputsStorage = value;
    }

    public int OutputTotalStorage
    {
        get => _data.OutputTotalStorage;
        set => _data.OutputTotalStorage = value;
    }

    /// <summary>What the stock will fetch at the cargo.</summary>
    public double OutputTotalRevenue
    {
        get => _data.OutputTotalRevenue;
        set => _data.OutputTotalRevenue = value;
    }

    public int CurrentInputMaxStorage => GetMaxInputStorage(Level);

    public int CurrentOutputMaxStorage => GetMaxOutputStorage(BlueprintIndex);

    private List<BlueprintInput> CurrentInputs => _blueprints[BlueprintIndex].Inputs;

    /// <summary>
    /// The limit holds for each slot on its own: 100 at levels 1 to 10, 200 at levels 11 to 20.
    /// </summary>
    public int GetMaxInputStorage(int level) => BaseMaxStoragePerTier * GetTier(level);

    public int GetMaxOutputStorage(int blueprintIndex) => BaseMaxOutputStorage + BaseMaxStoragePerTier * blueprintIndex;

    /// <summary>
    /// A product of blueprint 2 takes 10 + 3 * 2 = 16 units of a limit of 1200.
    /// </summary>
    public int GetStoragePerUnit(int blueprintIndex) => BaseStoragePerUnit + BaseStoragePerUnitPerTier * blueprintIndex;

    public List<BlueprintInput>? GetBlueprintInputItems(int blueprintIndex) =>
        HasBlueprint(blueprintIndex) ? _blueprints[blueprintIndex].Inputs : null;

    public ItemData? GetBlueprintOutputItem(int blueprintIndex) =>
        HasBlueprint(blueprintIndex) ? _blueprints[blueprintIndex].Output : null;

    public BlueprintInput? GetBlueprintInputItem(int blueprintIndex, ItemData itemData, out int inputIndex)
    {
        var inputs = GetBlueprintInputItems(blueprintIndex);
        // For an unknown blueprint the count is null, the comparison is false and the search falls
        // through to -1.
        for (inputIndex = 0; inputIndex < inputs?.Count; inputIndex++)
        {
            if (inputs[inputIndex].Data == itemData)
                return inputs[inputIndex];
        }

        inputIndex = -1;
        return null;
    }

    /// <summary>The item's slot in the current blueprint, or -1.</summary>
    public int GetInputItemIndex(ItemData itemData)
    {
        GetBlueprintInputItem(BlueprintIndex, itemData, out var slot);
        return slot;
    }

    public bool HasInputItemDataInCurrentBlueprint(ItemData itemData) => GetInputItemIndex(itemData) >= 0;

    public bool CanAddItem(ItemData itemData)
    {
        var slot = GetInputItemIndex(itemData);
        // The slot is tested first, because -1 would be an invalid index.
        return slot >= 0 && InputsStorage[slot] < CurrentInputMaxStorage;
    }

    public void AddItem(ItemData itemData)
    {
        // A refused item is ignored without notice, so a caller that gives something up for it has
        // to ask CanAddItem first, as FindDeliverable does.
        if (!CanAddItem(itemData))
            return;

        var amount = ++InputsStorage[GetInputItemIndex(itemData)];
        _uiFactory.GetWorldSpaceInputItem(itemData)?.FillValue = (float)amount / CurrentInputMaxStorage;
    }

    private bool HasBlueprint(int blueprintIndex) => blueprintIndex >= 0 && blueprintIndex < _blueprints.Count;
}
