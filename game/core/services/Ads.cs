namespace Haulworks.Game;

/// <summary>The game's one door to advertising. The "ADS" template decides which variant stands behind it.</summary>
[SingletonOptions("ADS", true)]
public abstract class Ads : Singleton<Ads>
{
    public const string LogPrefix = "ADS ► ";

    /// <summary>Raised with the outcome of every interstitial request that reached the show.</summary>
    public event Action<bool>? InterstitialShown;

    /// <summary>Raised with the outcome of every rewarded request that reached the show.</summary>
    public event Action<bool>? RewardedVideoShown;

    public abstract bool CanShowInterstitial { get; }

    public abstract bool CanShowRewardedVideo { get; }

    public abstract bool IsAdShowing { get; }

    protected override bool UseKeepOnSceneLoad => true;

    /// <summary>True while <see cref="ShowMuted"/> waits for an outcome.</summary>
    protected bool IsShowPending { get; private set; }

    /// <summary>The first line of every variant's debug status.</summary>
    protected static string ReachabilityStatus =>
        $"Internet reachability: {(Application.IsInternetReachable ? "Reachable" : "NotReachable")}\n";

    public abstract Task<bool> ShowInterstitial(string? placement);

    public abstract Task<bool> ShowRewardedVideo(string? placement);

    public abstract string GetDebugStatus();

    protected void OnInterstitialShown(bool result) => InterstitialShown?.Invoke(result);

    protected void OnRewardedVideoShown(bool result) => RewardedVideoShown?.Invoke(result);

    /// <summary>
    /// Runs a show that takes time with the game's sound off, and then reports its outcome. A second request meanwhile is
    /// refused, since it would share the first one's outcome. The sound comes back however the show ends.
    /// </summary>
    protected async Task<bool> ShowMuted(Func<Task<bool>> show, Action<bool> report)
    {
        if (IsShowPending)
            return false;

        var settings = Game.Instance.Settings;
        var wasShown = false;
        IsShowPending = true;
        try
        {
            settings.SetSounds(false, save: false);
            wasShown = await show();
        }
        catch (Exception failure)
        {
            // To the caller this is an ad that did not show: its button must come back, and the pacing must move on.
            EngineLog.Exception(failure);
        }

        IsShowPending = false;
        settings.SetSounds(settings.UseSounds, save: false);
        report(wasShown);
        return wasShown;
    }
}
