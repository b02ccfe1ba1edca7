namespace Haulworks.Tools;

/// <summary>A new game that begins on a later map, for tuning that map without playing those before it.</summary>
internal static class HeadStart
{
    /// <summary>Writes the save that the game will load in its first frame. The coins are left for the pilot to spend.</summary>
    public static void Write(int mapIndex)
    {
        if (Preferences.Has(GameRoot.GameDataKey))
            throw new AutoplayException($"Starting on another map would overwrite the save in {Preferences.FilePath}.");

        var save = new GameData { MapIndex = mapIndex };
        save.UnlockedMapCount += mapIndex;
        save.PlayerInfo.MiningLevel = Math.Max((mapIndex - 1) * Upgrade.DrillUpgradeLevelPerMap, 1);
        save.PlayerInfo.Coins = GameResources.Instance.Maps.Take(mapIndex)
            .SelectMany(map => map.Missions)
            .SelectMany(mission => mission.Rewards)
            .Where(reward => reward.Type == Mission.MissionReward.RewardType.Coin)
            .Sum(reward => reward.Count);
        Preferences.Set(GameRoot.GameDataKey, RecordJson.Write(save));
    }
}
