/*
 * Writes each analytics event to the engine log as a call, with the method's name and its
 * arguments. All the events go through Log, which learns the name from its caller. Ad completions
 * carry no placement of their own, so the start methods remember it for them.
 */
using System.Runtime.CompilerServices;

namespace Haulworks.Game;

/// <summary>Analytics without a service: every event is only written to the log.</summary>
public sealed class DummyAnalytics : Analytics
{
    /// <summary>
    /// Set when an interstitial starts and read when it completes; null until the first start.
    /// </summary>
    private string? _adInterstitialPlacement;
    private string? _adRewardedPlacement;

    public override void FirstGameStart() => Log([]);

    public override void ItemUnlocked(string itemName) => Log([itemName]);

    public override void TutorialCompleted() => Log([]);

    public override void TileUnlocked(int totalTile, int mapIndex) => Log([totalTile, mapIndex]);

    public override void MapUnlocked(int mapIndex) => Log([mapIndex]);

    public override void MapStart(int mapIndex) => Log([mapIndex]);

    public override void MapEnd(int mapIndex) => Log([mapIndex]);

    public override void BuildingUnlocked(string buildingName, int mapIndex, int mapAreaIndex) =>
        Log([buildingName, mapIndex, mapAreaIndex]);

    public override void MinigameStart(string buildingName) => Log([buildingName]);

    public override void TownHallUpgrade(string upgradeName, int upgradeRank) => Log([upgradeName, upgradeRank]);

    public override void TownHallQuestClaim(int difficulty, string itemName, int itemQuantity) =>
        Log([difficulty, itemName, itemQuantity]);

    public override void TownHallDailyRewardClaim(int dailyRewardIndex) => Log([dailyRewardIndex]);

    public override void MissionCompleted(int totalMissionCompleted, int mapIndex) => Log([totalMissionCompleted, mapIndex]);

    /// <summary>
    /// The assignment's value is also the logged argument, so storing and logging happen in one
    /// expression.
    /// </summary>
    public override void AdInterstitialStart(string? placement) => Log([_adInterstitialPlacement = placement]);

    public override void AdInterstitialCompleted() => Log([_adInterstitialPlacement]);

    /// <summary>
    /// Shares its field with AdRewardedStart, so the later of the two calls decides what the
    /// completion logs.
    /// </summary>
    public override void AdRewardedSuggested(string? placement) => Log([_adRewardedPlacement = placement]);

    public override void AdRewardedStart(string? placement) => Log([_adRewardedPlacement = placement]);

    public override void AdRewardedCompleted() => Log([_adRewardedPlacement]);

    /// <summary>
    /// The compiler fills in the calling method's name, so events must call this directly:
    /// TileUnlocked(5, 1) ends as "Fake TileUnlocked(5, 1)". A null argument prints as nothing.
    /// </summary>
    private static void Log(object?[] arguments, [CallerMemberName] string operation = "") =>
        EngineLog.Info($"{LogPrefix}Fake {operation}({string.Join(", ", arguments)})");
}
