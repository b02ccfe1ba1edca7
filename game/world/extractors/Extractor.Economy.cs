using UpgradeType = Haulworks.Game.Upgrade.UpgradeType;

namespace Haulworks.Game;

// Levels, rates in items per minute, and the material's price at the market.
public sealed partial class Extractor
{
    public const float BaseProductionRate = 30f;
    public const float BonusConveyorProductionRatePerLevel = 5f;
    public const float BonusDropProductionRatePerLevel = 3f;
    public const float ProductionRatePerUpgrade = 0.25f;
    public const float ProductionBoostCoef = 3f;

    private const double SiteCostSharePerLevel = 0.25;
    private const int LevelsPerCostStep = 10;

    public int MaxLevel => _maxLevel;

    /// <summary>A value above the maximum is ignored.</summary>
    public int Level
    {
        get => _data.Level;
        set
        {
            if (value > _maxLevel)
                return;

            _data.Level = Math.Max(value, 1);
            RefreshConveyorGraph();
        }
    }

    /// <summary>The player's upgrade level of the material. Those upgrades are in the order of the extractor types.</summary>
    public int Quality => _type == ExtractorType.None ? 0 : Game.Instance.Player.GetUpgradeLevel(UpgradeType.Iron + (int)_type);

    public float CurrentConveyorProductionRate =>
        BoostFactor * (BaseProductionRate + BonusConveyorProductionRatePerLevel * Level)
        * (1f + ProductionRatePerUpgrade * Quality);

    public float CurrentConveyorProductionTime => Seconds.PerMinute / CurrentConveyorProductionRate;

    public float CurrentDropProductionRate => BoostFactor * (BaseProductionRate + BonusDropProductionRatePerLevel * Level);

    public float CurrentDropProductionTime => Seconds.PerMinute / CurrentDropProductionRate;

    public double NextUpgradeCost =>
        _unlockable.Cost * SiteCostSharePerLevel * Level * Math.Exp((Level - 1) / LevelsPerCostStep + 1);

    private float BoostFactor => IsBoosted ? ProductionBoostCoef : 1f;

    public bool IsMaxLevel(int level) => level >= _maxLevel;

    public bool CanUpgrade() => !IsMaxLevel(Level) && Map.Current.GetMoneyCount() >= NextUpgradeCost;

    public void Upgrade()
    {
        if (!CanUpgrade())
            return;

        Map.Current.RemoveMoney(NextUpgradeCost);
        Level++;
        UpdateRawMaterialPrice();
        Map.Current.UpdateRevenuePerMinute();
    }

    /// <summary>
    /// Every level bought at a working extractor of this kind, and every upgrade of the material, raises its price.
    /// </summary>
    public void UpdateRawMaterialPrice()
    {
        var map = Map.Current;
        var levelsBought = map.Extractors.Where(other => other.Enabled && other._type == _type).Sum(other => other.Level - 1);
        _itemData.OverridePrice(_itemData.BasePrice + levelsBought + (map.Upgrade?.GetPriceBonus(_itemData) ?? 0));
    }
}
