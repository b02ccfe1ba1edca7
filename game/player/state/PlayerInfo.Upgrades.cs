/*
 * Reads and writes the player's upgrade levels in the save record, so LoadData has to supply that
 * record first. SetUpgradeLevel stores a level and then pushes out its effect: new pallets for
 * inventory, walking speed for speed, raw material prices for the materials. The remaining levels
 * are only stored here and read on demand.
 */
using UpgradeType = Haulworks.Game.Upgrade.UpgradeType;

namespace Haulworks.Game;

public sealed partial class PlayerInfo
{
    public const int MaxBoxesPerLevel = 12;
    public const int StartingMaxBoxesCapacity = 12;
    public const float BaseMoveSpeed = 5.5f;
    public const float SpeedByLevel = 0.5f;

    private const int TopBoxesCapacity = 72;

    public int MaxBoxesCapacity => Math.Min(_data.MaxBoxesCapacity, TopBoxesCapacity);

    public int ActualMaxBoxesCapacity => InventoryBoostTimeLeft > 0f ? int.MaxValue : MaxBoxesCapacity;

    public int InventoryLevel
    {
        get => (_data.MaxBoxesCapacity - StartingMaxBoxesCapacity) / MaxBoxesPerLevel;
        // Level 0 is written as level 1, so the least capacity stored is 12 + 12 * 1 = 24. Level 5
        // stores 72, where MaxBoxesCapacity stops growing.
        set => _data.MaxBoxesCapacity = StartingMaxBoxesCapacity + MaxBoxesPerLevel * Math.Max(value, 1);
    }

    public int MiningLevel => _data.MiningLevel;

    public int CoinOnRVLevel => _data.CoinOnRVLevel;

    public int GetUpgradeLevel(UpgradeType type) => type switch
    {
        UpgradeType.Inventory => InventoryLevel,
        _ => Enum.IsDefined(type) ? StoredLevel(type) : 0,
    };

    public void SetUpgradeLevel(UpgradeType type, int value)
    {
        if (type == UpgradeType.Inventory)
        {
            InventoryLevel = value;
            // Has to follow the store, because the rebuilt chain is sized from MaxBoxesCapacity.
            UpgradePallet();
            return;
        }

        StoredLevel(type) = value;
        // The cast below takes the distance from Iron as the extractor type, so Iron gives 0. The
        // members from Iron to Oil must therefore keep the same order as ExtractorType.
        if (type == UpgradeType.Speed)
            ApplySpeedLevel(value);
        else if (type is >= UpgradeType.Iron and <= UpgradeType.Oil)
            RefreshRawMaterialPrices((Extractor.ExtractorType)(type - UpgradeType.Iron));
    }

    public void LevelUpUpgrade(UpgradeType type) => SetUpgradeLevel(type, GetUpgradeLevel(type) + 1);

    private static void RefreshRawMaterialPrices(Extractor.ExtractorType type)
    {
        foreach (var extractor in Map.Current.Extractors)
        {
            if (extractor.Type == type)
                extractor.UpdateRawMaterialPrice();
        }
    }

    private void ApplySpeedLevel(int level)
    {
        GameCharacter.MoveSpeed = BaseMoveSpeed + SpeedByLevel * level;
        GameCharacter.CurrentTransportLevel = level;
    }

    /// <summary>
    /// Returns a reference into the save record, so one switch serves both reading and assigning.
    /// Inventory has no case because its level is computed from the capacity, and callers must
    /// branch it off before they get here.
    /// </summary>
    private ref int StoredLevel(UpgradeType type)
    {
        switch (type)
        {
            case UpgradeType.Drill: return ref _data.MiningLevel;
            case UpgradeType.Speed: return ref _data.SpeedLevel;
            case UpgradeType.ToolsFactory: return ref _data.ToolsFactoryLevel;
            case UpgradeType.FurnitureFactory: return ref _data.FurnitureFactoryLevel;
            case UpgradeType.HardwareFactory: return ref _data.HardwareFactoryLevel;
            case UpgradeType.HousewaresFactory: return ref _data.HousewaresFactoryLevel;
            case UpgradeType.Iron: return ref _data.IronLevel;
            case UpgradeType.Wood: return ref _data.WoodLevel;
            case UpgradeType.Glass: return ref _data.GlassLevel;
            case UpgradeType.Copper: return ref _data.CopperLevel;
            case UpgradeType.Oil: return ref _data.OilLevel;
            case UpgradeType.RevenueBoost: return ref _data.RevenuBoostLevel;
            case UpgradeType.CoinOnRV: return ref _data.CoinOnRVLevel;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }
}
