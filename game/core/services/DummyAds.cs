/*
 * Simulates a successful ad without showing anything. A request made offline returns false and
 * leaves no event or analytics behind; one made online reports its start and completion, raises
 * the outcome event and returns a finished task, all within the call.
 */
namespace Haulworks.Game;

/// <summary>Ads without a network: while the device is online, every ad counts as watched at once.</summary>
public sealed class DummyAds : Ads
{
    public override bool CanShowInterstitial => Application.IsInternetReachable;

    public override bool CanShowRewardedVideo => Application.IsInternetReachable;

    /// <summary>
    /// No show ever lasts beyond its own call, and ShowMuted is not used, so there is no pending
    /// state and the sound is left alone.
    /// </summary>
    public override bool IsAdShowing => false;

    public override Task<bool> ShowInterstitial(string? placement)
    {
        if (!CanShowInterstitial)
            return Task.FromResult(false);

        EngineLog.Info($"{LogPrefix}Fake IS show {placement}");
        Analytics.Instance.AdInterstitialStart(placement);
        Analytics.Instance.AdInterstitialCompleted();
        OnInterstitialShown(true);
        return Task.FromResult(true);
    }

    public override Task<bool> ShowRewardedVideo(string? placement)
    {
        if (!CanShowRewardedVideo)
            return Task.FromResult(false);

        EngineLog.Info($"{LogPrefix}Fake RV show {placement}");
        Analytics.Instance.AdRewardedStart(placement);
        Analytics.Instance.AdRewardedCompleted();
        OnRewardedVideoShown(true);
        return Task.FromResult(true);
    }

    /// <summary>
    /// Just the reachability line varies; the other three are fixed text, even while
    /// CanShowInterstitial is false.
    /// </summary>
    public override string GetDebugStatus() =>
        ReachabilityStatus + "Initialized: True\nInterstitial ready: True\nRewarded Video ready: True";
}
