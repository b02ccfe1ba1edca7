namespace Varnook.Zevrant;

/// <summary>
/// The SDK's single entry point: ads, parameters and crash reports. Every show ends in exactly one outcome event. Once its
/// object has been destroyed the SDK stays down, and has no ads.
/// </summary>
public sealed partial class ZVSDK : Component
{
    private static readonly WorldLocal<State> Current = new(() => new State());

    private IAdsProvider? _adsProvider;
    private AnalyticsTracker _analyticsTracker = null!;
    private InterstitialMechanism _interstitialMechanism = null!;
    private RewardedMechanism _rewardedMechanism = null!;
    private DeviceRegionMechanism _deviceRegionMechanism = null!;
    private bool _isPaused;

    /// <summary>Starts the SDK if it is not running yet.</summary>
    public static ZVSDK? Instance
    {
        get
        {
            StartZVSDK();
            return Running;
        }
    }

    /// <summary>Whether the ad provider has been chosen and started.</summary>
    public static bool InitializationComplete
    {
        get => Current.Value.InitializationComplete;
        private set => Current.Value.InitializationComplete = value;
    }

    private static ZVSDK? Running => Current.Value.WasDestroyed ? null : Current.Value.Instance;

    private static BannerMechanism? Banner => Running is null ? null : BannerMechanism.Instance;

    /// <summary>Call it once <see cref="Core"/> is initialised. Further calls do nothing.</summary>
    public static void StartZVSDK()
    {
        var state = Current.Value;
        if (state.Instance is not null)
            return;

        state.Instance = new SceneObject(nameof(ZVSDK)) { IsPersistent = true }.Add<ZVSDK>();
        state.Instance.Start();
    }

    public static bool IsInterstitialReady(string placement) =>
        Running?._interstitialMechanism.IsInterstitialReady(placement) ?? false;

    public static bool IsRewardedReady(string placement) => Running?._rewardedMechanism.IsRewardedReady(placement) ?? false;

    public static bool IsRewardedShowed() => Running?._rewardedMechanism.IsRewardedShowed() ?? false;

    public static void ShowInterstitial(string placement)
    {
        if (IsInterstitialReady(placement))
            Banner?.FullscreenAdShowed();

        Running?._interstitialMechanism.ShowInterstitial(placement);
    }

    public static void ShowRewarded(string placement)
    {
        if (IsRewardedReady(placement))
            Banner?.FullscreenAdShowed();

        Running?._rewardedMechanism.ShowRewarded(placement);
    }

    public static void ShowBanner() => Banner?.ShowBanner();

    /// <summary>The banner stays away until it is shown again.</summary>
    public static void HideBanner() => Banner?.HideBanner(userAction: true);

    /// <summary>For builds that have switched the automatic loading of interstitials off.</summary>
    public static void StartCachingInterstitial() => Running?._adsProvider?.StartCachingInterstitial();

    public static void TrackNoRewardedVideo(string placement) =>
        Running?._analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (_isPaused && !isPaused)
            Raise(nameof(BackFromBackgroundEvent));

        _isPaused = isPaused;
    }

    protected override void OnDestroy() => Current.Value.WasDestroyed = true;

    private T AddChild<T>() where T : Component, new() => SceneObject.AddChild(typeof(T).Name).Add<T>();

    private sealed class State
    {
        public ZVSDK? Instance;
        public bool WasDestroyed, InitializationComplete;
    }
}
