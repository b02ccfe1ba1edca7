/*
 * Wires three buttons to the current ads adapter: two request a show and log its result, and the
 * third rereads the adapter's state into the panel.
 */
namespace Haulworks.Game;

/// <summary>A developer's panel that shows ads by hand and tells what state the adapter is in.</summary>
public sealed class AdsTest : Component
{
    [Authored] internal Button _rewardedVideoButton = null!;
    [Authored] internal Button _interstitialButton = null!;
    [Authored] internal Button _refreshButton = null!;
    [Authored] internal Label _statusText = null!;

    protected override void OnFirstFrame()
    {
        _rewardedVideoButton.Clicked += () => Report("RewardedVideo", Ads.Instance.ShowRewardedVideo("")).Forget();
        _interstitialButton.Clicked += () => Report("Interstitial", Ads.Instance.ShowInterstitial("")).Forget();
        _refreshButton.Clicked += Refresh;
        // Both show buttons stay off until the first refresh finds an ad ready. Readiness is a
        // snapshot, so it changes here only on another press of refresh.
        _rewardedVideoButton.Interactable = false;
        _interstitialButton.Interactable = false;
    }

    /// <summary>
    /// The click handlers do not wait for this task; the log line appears once the show has ended.
    /// </summary>
    private static async Task Report(string kind, Task<bool> show) =>
        EngineLog.Info($"{kind} shown {(await show ? "correctly" : "with errors")}");

    private void Refresh()
    {
        var ads = Ads.Instance;
        _rewardedVideoButton.Interactable = ads.CanShowRewardedVideo;
        _interstitialButton.Interactable = ads.CanShowInterstitial;
        _statusText.Text = ads.GetDebugStatus();
    }
}
