/*
 * Declares the events that game code reports, leaving their delivery to the derived class, and
 * measures play time itself. The clock adds the seconds since the last resume to a total kept in
 * the preferences. Pausing writes the new total, and resuming reads it back and starts a new
 * stretch.
 */
using System.Globalization;

namespace Haulworks.Game;

/// <summary>The game's vocabulary of analytics events, and a clock of the time played across all runs.</summary>
[SingletonOptions("ANALYTICS", true)]
public abstract class Analytics : Singleton<Analytics>
{
    public const string LogPrefix = "ANALYTICS ► ";
    public const string CurrentGameplayTimeKey = "CurrentGameplayTime";

    /// <summary>
    /// The total as it stood at the last resume. With 100 saved and 30 seconds since the resume,
    /// GetTotalGameplayTime gives 130; if the device clock has gone back 10 seconds behind the
    /// resume, it gives 100.
    /// </summary>
    private long _currentGameplayTime;

    /// <summary>Unix time of the last resume; none until the clock has started.</summary>
    private long? _gameplayResumedTimestamp;

    protected override bool UseKeepOnSceneLoad => true;

    /// <summary>
    /// Whole seconds since the Unix epoch; the integer division drops any fraction.
    /// </summary>
    private static long Now => (Clock.UtcNow.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>
    /// A missing or unreadable entry counts as zero. The invariant culture matches the one used
    /// when the value is written.
    /// </summary>
    private static long SavedGameplayTime =>
        long.TryParse(Preferences.GetString(CurrentGameplayTimeKey, "0"), CultureInfo.InvariantCulture, out var time) ? time : 0;

    public abstract void FirstGameStart();

    public abstract void ItemUnlocked(string itemName);

    public abstract void TutorialCompleted();

    public abstract void TileUnlocked(int totalTile, int mapIndex);

    public abstract void MapUnlocked(int mapIndex);

    public abstract void MapStart(int mapIndex);

    public abstract void MapEnd(int mapIndex);

    public abstract void BuildingUnlocked(string buildingName, int mapIndex, int mapAreaIndex);

    public abstract void MinigameStart(string buildingName);

    public abstract void TownHallUpgrade(string upgradeName, int upgradeRank);

    public abstract void TownHallQuestClaim(int difficulty, string itemName, int itemQuantity);

    public abstract void TownHallDailyRewardClaim(int dailyRewardIndex);

    public abstract void MissionCompleted(int totalMissionCompleted, int mapIndex);

    public abstract void AdInterstitialStart(string? placement);

    public abstract void AdInterstitialCompleted();

    public abstract void AdRewardedSuggested(string? placement);

    public abstract void AdRewardedStart(string? placement);

    public abstract void AdRewardedCompleted();

    /// <summary>Starts the play clock.</summary>
    public virtual void Initialize() => ResumeClock();

    /// <summary>Seconds played since the game was installed. Turning the device's clock back takes none of them away.</summary>
    public long GetTotalGameplayTime() =>
        _gameplayResumedTimestamp is { } resumed ? _currentGameplayTime + Math.Max(Now - resumed, 0) : SavedGameplayTime;

    /// <summary>
    /// Pausing before the clock has started writes nothing, as there is no new time to add. The
    /// explicit Save follows Set so that the total is stored before the application is suspended.
    /// </summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            ResumeClock();
        }
        else if (_gameplayResumedTimestamp is not null)
        {
            Preferences.Set(CurrentGameplayTimeKey, GetTotalGameplayTime().ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    /// <summary>
    /// The base total is read again because the last pause already folded the previous stretch into
    /// it. Moving the timestamp alone would lose that stretch.
    /// </summary>
    private void ResumeClock()
    {
        _currentGameplayTime = SavedGameplayTime;
        _gameplayResumedTimestamp = Now;
    }
}
