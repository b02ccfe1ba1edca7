namespace Haulworks.Tools;

/// <summary>
/// Gives the loaded map and the player everything that can be bought, as if the game had been played for weeks.
/// </summary>
internal static class FullBuild
{
    /// <summary>The gifts go into the save, from which a restart then sets the map up as it would for a player.</summary>
    public static void Grant(Session session)
    {
        var (game, map) = (GameRoot.Instance, Map.Current);
        game.UnlockedMapCount = GameResources.Instance.Maps.Count;
        GrantUpgrades(map);
        UncoverSites(map);
        PayForSites(game._data.Maps[map.Index]);

        foreach (var extractor in map.Extractors)
            extractor.Level = extractor.MaxLevel;

        foreach (var factory in map.Factories)
            (factory.Level, factory.BlueprintIndex) = (factory.MaxLevel, factory.TierMax - 1);

        session.Restart();
    }

    private static void GrantUpgrades(Map map)
    {
        if (map.Upgrade is not { } station)
            return;

        foreach (var type in Enum.GetValues<Upgrade.UpgradeType>())
            Avatar.Player.SetUpgradeLevel(type, station.GetAvailableLevelsByType(type));
    }

    private static void UncoverSites(Map map)
    {
        foreach (var burial in map.FindAllInChildren<StuckByDigArea>())
        {
            foreach (var area in map.DigAreas)
                area.RemovePointsInsideCollider(burial._collider);
        }
    }

    private static void PayForSites(Map.GameData record)
    {
        record.ExtractorsData.ForEach(site => site.UnlockItemLeft = 0);
        record.FactoriesData.ForEach(site => site.UnlockItemLeft = 0);
        record.BridgesData.ForEach(site => site.UnlockItemLeft = 0);
    }
}
