/*
 * Turns each game event into a name and parameters and passes them to Send, which logs the event
 * and forwards it to Firebase if that service is ready. Many events also carry the total play time
 * from the base class. Rewarded ads work in two steps: a suggestion or start stores the placement,
 * and the completion sends it.
 */
using System.Globalization;
using Orlusk.Tech;
using Pryndle;
using Pryndle.Firebase;
using Parameter = (string Key, object Value);

namespace Haulworks.Game;

/// <summary>Spells the game's events as the publisher's dashboards expect them, and sends them through the framework.</summary>
public sealed class VarnookAnalytics : Analytics
{
    private const string PlayTimeKey = "total_gameplay_time";
    private const string DefaultPlacement = "Default";

    /// <summary>
    /// Kept after a completion too, until the next suggestion or start replaces it.
    /// </summary>
    private string _currentAdRewardedPlacement = DefaultPlacement;

    /// <summary>
    /// The service is looked up on first use and then cached. A null answer is not kept, so the
    /// next event asks again.
    /// </summary>
    private IFirebaseService? FirebaseService => field ??= Core.GetService<IFirebaseService>();

    /// <summary>
    /// Computed at each read, so an event carries the play time of the moment it is sent.
    /// </summary>
    private Parameter PlayTime => (PlayTimeKey, GetTotalGameplayTime());

    public override void FirstGameStart() => Send("first_game_start");

    public override void ItemUnlocked(string itemName) => Send($"resource_{itemName.ToLowerInvariant()}_unlocked", PlayTime);

    public override void TutorialCompleted() => Send("tutorial_completed", PlayTime);

    /// <summary>
    /// The map index goes out as it is, counted from zero, unlike the level events, which put index
    /// + 1 in their names.
    /// </summary>
    public override void TileUnlocked(int totalTile, int mapIndex) =>
        Send($"tile_{totalTile}_unlocked", ("map_index", mapIndex), PlayTime);

    /// <summary>
    /// Names count from one: map index 0 gives "level_1_unlocked".
    /// </summary>
    public override void MapUnlocked(int mapIndex) => Send($"level_{mapIndex + 1}_unlocked", PlayTime);

    public override void MapStart(int mapIndex) => Send($"level_{mapIndex + 1}_start", PlayTime);

    public override void MapEnd(int mapIndex) => Send($"level_{mapIndex + 1}_end", PlayTime);

    /// <summary>
    /// Map 0, area 2 and building "Sawmill" give "resource_1_3_sawmill_unlocked".
    /// </summary>
    public override void BuildingUnlocked(string buildingName, int mapIndex, int mapAreaIndex) =>
        Send($"resource_{mapIndex + 1}_{mapAreaIndex + 1}_{buildingName.ToLowerInvariant()}_unlocked", PlayTime);

    public override void MinigameStart(string buildingName) => Send($"minigame_{buildingName.ToLowerInvariant()}");

    public override void TownHallUpgrade(string upgradeName, int upgradeRank) =>
        Send("upgrade", ("context", "townhall"), ("upgrade_name", $"{upgradeName}_{upgradeRank}"), PlayTime);

    public override void TownHallQuestClaim(int difficulty, string itemName, int itemQuantity) =>
        Send("quest_claim", ("quest_difficulty", difficulty), ("item_name", itemName.ToSnake()), ("item_quantity", itemQuantity));

    public override void TownHallDailyRewardClaim(int dailyRewardIndex) => Send($"dailyreward_{dailyRewardIndex + 1}_claim");

    /// <summary>Alone among the events, this one carries its numbers as texts.</summary>
    public override void MissionCompleted(int totalMissionCompleted, int mapIndex) => Send(
        $"mission_{totalMissionCompleted}_completed",
        ("map_index", mapIndex.ToString(CultureInfo.InvariantCulture)),
        (PlayTimeKey, GetTotalGameplayTime().ToString(CultureInfo.InvariantCulture)));

    /// <summary>The SDK reports interstitials itself.</summary>
    public override void AdInterstitialStart(string? placement) { }

    public override void AdInterstitialCompleted() { }

    /// <summary>
    /// Sends nothing; like a start, it just records the placement for a later completion.
    /// </summary>
    public override void AdRewardedSuggested(string? placement) => AdRewardedStart(placement);

    public override void AdRewardedStart(string? placement) =>
        _currentAdRewardedPlacement = string.IsNullOrEmpty(placement) ? DefaultPlacement : placement;

    public override void AdRewardedCompleted() =>
        Send("ad_reward_completed", ("ad_location", _currentAdRewardedPlacement.ToSnake()));

    protected override void OnAwake() => SdkStarter.StartWhenReady();

    /// <summary>
    /// Used for the log line alone. A single parameter reads like "[map_index: 1]", and an event
    /// without parameters adds no brackets.
    /// </summary>
    private static string Describe(Parameter[] parameters) =>
        parameters is [] ? "" : $"[{string.Join(", ", parameters.Select(parameter => $"{parameter.Key}: {parameter.Value}"))}]";

    /// <summary>
    /// Parameter keys must differ within one event, because ToDictionary throws on a repeated key.
    /// </summary>
    private void Send(string name, params Parameter[] parameters)
    {
        EngineLog.Info($"{LogPrefix}Firebase: {name}{Describe(parameters)}");
        // The pattern fails both for a missing service and for one not yet initialized. In either
        // case the event is logged with a warning and dropped; nothing queues it for later.
        if (FirebaseService is not { IsInitialized: true } service)
            EngineLog.Warning($"{LogPrefix}Firebase is not initialized");
        else if (parameters is [])
            service.LogEvent(name);
        else
            service.LogEvent(name, parameters.ToDictionary());
    }
}
