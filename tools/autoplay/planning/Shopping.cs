using static Haulworks.Game.Upgrade;

namespace Haulworks.Tools;

/// <summary>Lists what can be bought, each with the time that it takes to pay for itself.</summary>
internal sealed class Shopping(Survey survey, Forecast forecast)
{
    // What has no income to show for itself is judged as if it paid back in so many minutes.
    private const double MissionMinutes = 3;
    private const double NewPlaceMinutes = 8;
    private const double DrillForHardGroundMinutes = 4;
    private const double DrillMinutes = 15;

    /// <summary>Nobody buys what pays back more slowly than this, unless a mission asks for it.</summary>
    private const double LongestPaybackMinutes = 60;

    /// <summary>The share of a pile that ends up at the market, where each extractor level adds 1 to the price.</summary>
    private const double PileShareSold = 0.5;

    public IEnumerable<Purchase> ForMoney(MissionNeeds needs) =>
        from offer in Sites().Concat(FactoryLevels()).Concat(ExtractorLevels()).Concat(DrillLevel())
        let isNeeded = needs.Purchases.Contains(offer.Place)
        where isNeeded || offer.PaybackMinutes <= LongestPaybackMinutes
        select isNeeded ? offer with { PaybackMinutes = Math.Min(offer.PaybackMinutes, MissionMinutes) } : offer;

    /// <summary>
    /// The useful upgrades that the player's coins can pay for, the cheapest first. Coins are saved up for the factories
    /// that stand, since those upgrades multiply the income.
    /// </summary>
    public IEnumerable<Purchase> ForCoins()
    {
        if (Station() is not { } station)
            return [];

        var multipliers = Map.Current.Factories.Where(factory => factory.Enabled).Select(UpgradeOf).Where(station.CanUpgrade);
        return (multipliers.Any() ? multipliers : UsefulCoinUpgrades().Where(station.CanUpgrade))
            .Select(type => StationLevel(station, type, payback: 0))
            .Where(offer => offer.Shortfall == 0)
            .OrderBy(offer => offer.Cost);
    }

    private static UpgradeType UpgradeOf(Factory factory) => UpgradeType.ToolsFactory + (int)factory.Type;

    /// <summary>Those that multiply this map's income come first.</summary>
    private static IEnumerable<UpgradeType> UsefulCoinUpgrades() =>
    [
        .. Map.Current.Factories.Select(UpgradeOf),
        UpgradeType.Inventory,
        UpgradeType.Speed,
        .. Map.Current.Extractors.Select(extractor => UpgradeType.Iron + (int)extractor.Type),
    ];

    private static Purchase StationLevel(Upgrade station, UpgradeType type, double payback) =>
        new($"{type} upgrade {station.GetLevelByType(type) + 1}", station, station.GetNextCostByType(type), payback)
        {
            UpgradeType = type,
        };

    private static double Payback(double cost, double gain) => gain > 0 ? cost / gain : double.PositiveInfinity;

    private Upgrade? Station() =>
        Map.Current.Upgrade is { } station && survey.CanReach(station._ui._playerTrigger) ? station : null;

    private IEnumerable<Purchase> Sites() =>
        from building in Map.Current.Factories.Concat<Component>(Map.Current.Extractors).Concat(Map.Current.Bridges)
        let site = building is Bridge bridge ? bridge.Unlockable : building.Get<Unlockable>()
        where !site.IsUnlocked && (site.Enabled || survey.BurialOf(site) is not null) && survey.CanReach(site)
        let payback = Math.Min(Payback(site.RequireMoneyLeft, forecast.GainFrom(building)), NewPlaceMinutes)
        select new Purchase($"the site of {building.Name}", site, site.RequireMoneyLeft, payback);

    private IEnumerable<Purchase> FactoryLevels() =>
        from factory in Map.Current.Factories
        where factory.Enabled && !factory.IsMaxLevel(factory.Level)
        let payback = Payback(factory.UpgradeCost, forecast.GainFrom(factory))
        select new Purchase($"{factory.Name} level {factory.Level + 1}", factory, factory.UpgradeCost, payback);

    private IEnumerable<Purchase> ExtractorLevels() =>
        from extractor in Map.Current.Extractors
        where extractor.Enabled && !extractor.IsMaxLevel(extractor.Level)
        let gain = forecast.GainFrom(extractor) + extractor.CurrentDropProductionRate * PileShareSold
        let cost = extractor.NextUpgradeCost
        select new Purchase($"{extractor.Name} level {extractor.Level + 1}", extractor, cost, Payback(cost, gain));

    private IEnumerable<Purchase> DrillLevel()
    {
        if (Station() is not { } station || !station.CanUpgrade(UpgradeType.Drill))
            yield break;

        var isGroundHard = Map.Current.DigAreas.Select(survey.GroundOf)
            .Any(ground => ground.Hardness > 0 && ground.PatchCount > 0);
        yield return StationLevel(station, UpgradeType.Drill, isGroundHard ? DrillForHardGroundMinutes : DrillMinutes);
    }
}
