/*
 * Turns the one saved level into tiers of ten and prices the step to the next level. Tier n
 * belongs to blueprint n - 1, so the number of blueprints sets the top level. Upgrade takes the
 * money, raises the level and, when that opens a tier, reports it to the mission and updates the
 * model.
 */
namespace Haulworks.Game;

// Levels, tiers and what the next one costs.
public sealed partial class Factory
{
    public const int LevelPerTier = 10;
    public const float NextLevelUpgradeCoef = 1.8f;
    public const float NextTierUpgradeCoef = 40f;

    public int Level
    {
        get => _data.Level;
        set => _data.Level = Math.Clamp(value, 1, MaxLevel);
    }

    public int TierMax => _blueprints.Count;

    public int MaxLevel => GetTierMaxLevel(TierMax);

    public int CurrentTier => GetTier(Level);

    public double UpgradeCost => IsTierUpgrade() ? NextTierUpgradeCost : NextLevelUpgradeCost;

    /// <summary>
    /// Level 3 pays for 5.4 minutes of gain and level 9 for 16.2. At level 10 the remainder is 0,
    /// so UpgradeCost uses the tier price there.
    /// </summary>
    public double NextLevelUpgradeCost => PriceOfNextLevel(Level % LevelPerTier * NextLevelUpgradeCoef);

    public double NextTierUpgradeCost => PriceOfNextLevel(NextTierUpgradeCoef);

    public int GetTier(int level) => (level - 1) / LevelPerTier + 1;

    public bool IsTierUpgrade() => Level % LevelPerTier == 0;

    public int GetTierMaxLevel(int tier) => Math.Min(tier, TierMax) * LevelPerTier;

    public int GetTierMinLevel(int tier) => Math.Max(GetTierMaxLevel(tier) - LevelPerTier, 0);

    /// <summary>
    /// Not capped at ten: level 13 counts as 3 on blueprint 1 but as 13 on blueprint 0, which keeps
    /// getting faster.
    /// </summary>
    public int GetLevelOnTier(int blueprintIndex, int level) => level - LevelPerTier * blueprintIndex;

    public bool IsMaxLevel(int level) => level >= MaxLevel;

    public bool CanUpgrade() => !IsMaxLevel(Level) && Map.Current.GetMoneyCount() >= UpgradeCost;

    public void Upgrade()
    {
        if (!CanUpgrade())
        {
            EngineLog.Warning("Not enough gold to upgrade.");
            return;
        }

        var map = Map.Current;
        // Read before the level rises: true at level 10, no longer true at 11.
        var isTierUpgrade = IsTierUpgrade();
        map.RemoveMoney(UpgradeCost);
        Level++;

        if (isTierUpgrade)
        {
            map.UpdateMission(Mission.MissionType.UpgradeFactory, Type, CurrentTier);
            SetActiveModelIndex(GetCurrentModelIndex(), isInitialization: false);
        }

        map.UpdateRevenuePerMinute();
    }

    /// <summary>A level costs what it would add to the income of the tier's own blueprint over so many minutes.</summary>
    private double PriceOfNextLevel(float minutes)
    {
        var blueprintIndex = CurrentTier - 1;
        // Income grows evenly with speed even at the shortest cycle, because the unit value makes
        // up for the cap. The gain is therefore the same for each level of a tier.
        var gain = GetIdealRevenuePerMinute(blueprintIndex, Level + 1, ignoreQualityBonus: true)
            - GetIdealRevenuePerMinute(blueprintIndex, Level, ignoreQualityBonus: true);

        // A boost triples the gain for a while, which must not show in the price.
        return gain * minutes / (IsBoosted ? ProductionBoostCoef : 1f);
    }
}
