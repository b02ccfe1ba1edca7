using UpgradeType = Haulworks.Game.Upgrade.UpgradeType;

namespace Haulworks.Game;

// Production time, the value of a product, and how much of it the belts make possible.
public sealed partial class Factory
{
    public const float ProductionBoostCoef = 3f;
    public const float MinProductionTime = 0.5f;

    private static readonly int[] QualityBonusCoefs = [1, 2, 4, 8, 16, 32, 64, 128];

    /// <summary>Seconds per cycle of the second blueprint at its first level. Must exceed the time per level.</summary>
    [Authored] internal float _baseProdTime;

    /// <summary>
    /// Seconds that each later blueprint adds to the cycle; the first blueprint takes this much less than the base.
    /// </summary>
    [Authored] internal float _baseProdTimePerLevel;

    /// <summary>How many times faster a blueprint runs at the tenth level of its tier than at the first. Above 1.</summary>
    [Authored] internal float _prodTimeLevelBonus;

    /// <summary>Divides both the cycle and the value of a unit: the same income from more items.</summary>
    [Authored] internal float _prodSpeedCoef = 1f;

    /// <summary>Money for one product of the first blueprint. Later blueprints' values follow from it.</summary>
    [Authored] internal double _baseResellValuePerUnit;

    /// <summary>The player's level of the upgrade that belongs to this kind of factory.</summary>
    public int Quality => _type switch
    {
        FactoryType.Tools => Game.Instance.Player.GetUpgradeLevel(UpgradeType.ToolsFactory),
        FactoryType.Furnitures => Game.Instance.Player.GetUpgradeLevel(UpgradeType.FurnitureFactory),
        FactoryType.Hardwares => Game.Instance.Player.GetUpgradeLevel(UpgradeType.HardwareFactory),
        FactoryType.Housewares => Game.Instance.Player.GetUpgradeLevel(UpgradeType.HousewaresFactory),
        _ => 0,
    };

    public float CurrentProductionTime => GetProductionTime(BlueprintIndex, Level);

    public double CurrentIdealRevenuePerMinute => GetIdealRevenuePerMinute(BlueprintIndex, Level, ignoreQualityBonus: false);

    /// <summary>The share of full speed that the scarcest belt-fed input allows. Deliveries by hand do not count.</summary>
    public float CurrentIdealToActualRatio
    {
        get
        {
            var ratio = 1f;
            foreach (var input in CurrentInputs)
            {
                var consumption = GetIdealConsumptionPerMinute(input.Data, BlueprintIndex, Level);
                ratio = Math.Min(ratio, GetInputDebit(input.Data) / consumption);
            }

            return ratio;
        }
    }

    public double CurrentActualRevenuePerMinute => CurrentIdealRevenuePerMinute * CurrentIdealToActualRatio;

    public float CurrentOutputStoragePerMinute =>
        CurrentIdealToActualRatio * GetIdealProductionPerMinute(BlueprintIndex, Level) * GetStoragePerUnit(BlueprintIndex);

    public float GetProductionTimeUncapped(int blueprintIndex, int level)
    {
        var boost = IsBoosted ? 1f / ProductionBoostCoef : 1f;
        var speedUp = GetSpeedUp(GetLevelOnTier(blueprintIndex, level) - 1);
        return boost * (GetBaseTime(blueprintIndex) / speedUp / _prodSpeedCoef);
    }

    public float GetProductionTime(int blueprintIndex, int level) =>
        Math.Max(GetProductionTimeUncapped(blueprintIndex, level), MinProductionTime);

    public float GetIdealProductionPerMinute(int blueprintIndex, int level) =>
        Seconds.PerMinute / GetProductionTime(blueprintIndex, level);

    public double GetResellBaseValuePerUnit(int blueprintIndex)
    {
        var value = _baseResellValuePerUnit / _prodSpeedCoef;
        for (var index = 1; index <= blueprintIndex; index++)
        {
            var unitsPerMinute = Seconds.PerMinute / (GetBaseTime(index) / GetSpeedUp(LevelPerTier));
            value = value * unitsPerMinute / Seconds.PerMinute * GetBaseTime(index + 1);
        }

        return value;
    }

    /// <summary>Each quality level doubles a unit's value twice, and each later blueprint takes one doubling back.</summary>
    public int GetQualityBonusCoef(int blueprintIndex) =>
        QualityBonusCoefs[Math.Clamp(2 * Quality - blueprintIndex, 0, QualityBonusCoefs.Length - 1)];

    public double GetResellValuePerUnit(int blueprintIndex, int level, bool ignoreQualityBonus)
    {
        var quality = ignoreQualityBonus ? 1 : GetQualityBonusCoef(blueprintIndex);

        // Once the cycle cannot get any shorter, a unit is worth more instead, so that upgrades keep paying.
        return GetResellBaseValuePerUnit(blueprintIndex) * quality
            * GetProductionTime(blueprintIndex, level) / GetProductionTimeUncapped(blueprintIndex, level);
    }

    public double GetIdealRevenuePerMinute(int blueprintIndex, int level, bool ignoreQualityBonus) =>
        GetResellValuePerUnit(blueprintIndex, level, ignoreQualityBonus) * GetIdealProductionPerMinute(blueprintIndex, level);

    /// <summary>Items of this kind that arrive by belt per minute.</summary>
    public float GetInputDebit(ItemData itemData) => ConveyorNode?.GetFirstInputBelt(itemData)?.Debit ?? 0f;

    public float GetIdealConsumptionPerMinute(ItemData itemData, int blueprintIndex, int level)
    {
        var input = GetBlueprintInputItem(blueprintIndex, itemData, out _)
            ?? throw new ArgumentException($"Blueprint {blueprintIndex} does not take {itemData.Id}.", nameof(itemData));
        return GetIdealProductionPerMinute(blueprintIndex, level) * input.Count;
    }

    private float GetBaseTime(int blueprintIndex) => _baseProdTime + _baseProdTimePerLevel * (blueprintIndex - 1);

    private float GetSpeedUp(int levelsGained) => (_prodTimeLevelBonus - 1f) / (LevelPerTier - 1) * levelsGained + 1f;
}
