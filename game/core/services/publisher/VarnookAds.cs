/*
 * Shows ads through the SDK and turns its global close, success, fail and cancel events into one
 * awaited result per request. A public show method checks readiness, then hands a Run method to
 * ShowMuted, which turns the sound off, refuses overlapping shows and treats an exception as an ad
 * not shown. The Run method reports the start to analytics, subscribes a Request to the SDK's
 * events and waits for its first outcome.
 */
using Pryndle;
using Varnook.Zevrant;

namespace Haulworks.Game;

/// <summary>Ads from the publisher's SDK, whose outcome events it turns into one result for each request.</summary>
public sealed class VarnookAds : Ads
{
    private const string DefaultPlacement = "Default";

    public override bool CanShowInterstitial => IsSdkUsable && ZVSDK.IsInterstitialReady(DefaultPlacement);

    public override bool CanShowRewardedVideo => IsSdkUsable && ZVSDK.IsRewardedReady(DefaultPlacement);

    public override bool IsAdShowing => IsShowPending;

    /// <summary>
    /// Checked before any readiness query in the two properties, so they do not ask the SDK about
    /// ads until it is initialized.
    /// </summary>
    private static bool IsSdkUsable => Application.IsInternetReachable && ZVSDK.InitializationComplete;

    /// <summary>
    /// An ad that is not ready yields false at once, with no muting, analytics or outcome event.
    /// </summary>
    public override Task<bool> ShowInterstitial(string? placement) =>
        CanShowInterstitial ? ShowMuted(() => RunInterstitial(placement), OnInterstitialShown) : Task.FromResult(false);

    public override Task<bool> ShowRewardedVideo(string? placement) =>
        CanShowRewardedVideo ? ShowMuted(() => RunRewardedVideo(placement), OnRewardedVideoShown) : Task.FromResult(false);

    public override string GetDebugStatus() =>
        ReachabilityStatus
        + $"Core Initialized: {(Core.IsInitialized ? "True" : Core.IsInitializing ? "Processing..." : "False")}\n"
        + $"ZVSDK Initialized: {ZVSDK.InitializationComplete}\n"
        + $"Interstitial ready: {ZVSDK.IsInterstitialReady(DefaultPlacement)}\n"
        + $"Rewarded Video ready: {ZVSDK.IsRewardedReady(DefaultPlacement)}";

    protected override void OnAwake() => SdkStarter.StartWhenReady();

    private static async Task<bool> RunInterstitial(string? placement)
    {
        var request = new Request("I_", placement);
        Analytics.Instance.AdInterstitialStart(placement);
        // Each call to Succeeds or Fails creates a new delegate. It is kept in a variable because
        // unsubscribing needs the same one that was subscribed.
        var onClose = request.Succeeds(Analytics.Instance.AdInterstitialCompleted);
        var onFail = request.Fails("Failed showing interstitial");

        // Subscribing comes before the show, so an outcome raised during the SDK call itself is
        // still caught.
        ZVSDK.InterstitialCloseEvent += onClose;
        ZVSDK.InterstitialFailEvent += onFail;
        try
        {
            // The await keeps the finally block from running until the outcome is in. Returning
            // the task directly would unsubscribe while the ad was still open.
            return await request.Start(ZVSDK.ShowInterstitial);
        }
        finally
        {
            ZVSDK.InterstitialCloseEvent -= onClose;
            ZVSDK.InterstitialFailEvent -= onFail;
        }
    }

    private static async Task<bool> RunRewardedVideo(string? placement)
    {
        var request = new Request("RV_", placement);
        Analytics.Instance.AdRewardedStart(placement);
        var onSuccess = request.Succeeds(Analytics.Instance.AdRewardedCompleted);
        var onFail = request.Fails("Rewarded video failed to show");
        // A cancelled video counts as a failure, so the caller gets false and no completion is
        // reported.
        var onCancel = request.Fails("Rewarded video canceled");

        ZVSDK.VideoSuccessEvent += onSuccess;
        ZVSDK.VideoFailEvent += onFail;
        ZVSDK.VideoCancelEvent += onCancel;
        try
        {
            return await request.Start(ZVSDK.ShowRewarded);
        }
        finally
        {
            ZVSDK.VideoSuccessEvent -= onSuccess;
            ZVSDK.VideoFailEvent -= onFail;
            ZVSDK.VideoCancelEvent -= onCancel;
        }
    }

    /// <summary>One show. Its first outcome stands.</summary>
    private sealed class Request(string prefix, string? placement)
    {
        /// <summary>
        /// For an interstitial, placement "Map" becomes "I_Map"; a null or empty placement becomes
        /// "Default" with no prefix.
        /// </summary>
        private readonly string _id = string.IsNullOrEmpty(placement) ? DefaultPlacement : prefix + placement;

        // The game goes on only after the SDK's other listeners have heard of the outcome.
        private readonly TaskCompletionSource<bool> _outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// TrySetResult succeeds once per request, so a later event neither reports a second
        /// completion nor logs a failure.
        /// </summary>
        public Action Succeeds(Action report) => () =>
        {
            if (_outcome.TrySetResult(true))
                report();
        };

        public Action Fails(string complaint) => () =>
        {
            if (_outcome.TrySetResult(false))
                EngineLog.Error($"{LogPrefix}{complaint} {_id}");
        };

        public Task<bool> Start(Action<string> show)
        {
            show(_id);
            // Game time is put to normal speed right after the SDK call, whatever scale it had
            // before.
            Clock.TimeScale = 1f;
            return _outcome.Task;
        }
    }
}
