/*
 * Starts the mediation SDK, shows banners and records what each impression paid. Initialize reads
 * the ad unit ids, passes on the consent and starts the SDK; only when that reports back does
 * OnSdkInitializedEvent hook up revenue and the full-screen formats. The banner waits for the
 * first ShowBanner. SetConsent merely stores the answer that Initialize reads, so it belongs
 * before it.
 */
namespace Varnook.Zevrant;

/// <summary>Ads from the mediation network: it keeps one of each full-screen kind loaded, and reports what they earn.</summary>
public sealed partial class AppLovinProvider : Component, IAdsProvider
{
    private readonly IMediationSdk _sdk = OutsideSdks.Current.Mediation;
    private AdImpressionTracker _impressionTracker = null!;
    private string _bannerId = "";
    /// <summary>
    /// False until SetConsent says otherwise, so without that call Initialize reports no consent
    /// and asks for no sale of data.
    /// </summary>
    private bool _consent;
    private bool _isBannerCreated;

    public event Action? BannerShowEvent;

    /// <summary>The network retries a banner by itself, so there is never a failure to report.</summary>
    public event Action? BannerIsNotShownEvent { add { } remove { } }

    public void SetConsent(bool hasConsent) => _consent = hasConsent;

    public void Initialize(bool autoInterstitialCaching)
    {
        EngineLog.Info("START Init AppLovin");
        _impressionTracker = SceneObject.AddChild(nameof(AdImpressionTracker)).Add<AdImpressionTracker>();
        // The stored sum has to be loaded before the first paid impression, which adds to it and
        // writes the total back.
        _impressionTracker.GetLifetimeRevenue();
        _autoInterstitialCaching = autoInterstitialCaching;
        _videoId = ZVSDK.GetLocalParameter("applovin_video_id");
        _interstitialId = ZVSDK.GetLocalParameter("applovin_interstitial_id");
        _bannerId = ZVSDK.GetLocalParameter("applovin_banner_id");

        ChangeConsent(_consent);
        _sdk.SetUserId(OutsideSdks.Current.Attribution.GetAppsFlyerId());
        // Subscribed before InitializeSdk, so that the callback cannot come too early to be heard.
        _sdk.SdkInitialized += OnSdkInitializedEvent;
        _sdk.SetSdkKey(ZVSDK.GetLocalParameter("AppLovin_id"));
        _sdk.InitializeSdk();
        EngineLog.Info("END Init AppLivin");
    }

    public void ShowBanner()
    {
        if (!_sdk.IsInitialized())
            return;

        BannerShowEvent?.Invoke();
        // Created once; later calls, also those after HideBanner, show the same banner again.
        if (!_isBannerCreated)
            InitializeBannerAds();

        _sdk.ShowBanner(_bannerId);
    }

    public void HideBanner()
    {
        if (_sdk.IsInitialized())
            _sdk.HideBanner(_bannerId);
    }

    /// <summary>Lifts the limits on data use for one of the mediated networks, which a build need not include.</summary>
    private static void SetFacebookCCPA()
    {
        // The network's class is looked up by name at run time. If that fails with a
        // PluginException, it is logged and goes no further, so ChangeConsent still gets to tell
        // the SDK.
        try
        {
            // Array.newInstance with length 0 gives an empty Java String array.
            var noOptions = PluginBridge.Class("java.lang.reflect.Array")
                .Call<PluginObject>("newInstance", PluginBridge.Class("java.lang.String"), 0);
            PluginBridge.Class("com.facebook.ads.AdSettings").Call("setDataProcessingOptions", noOptions, 0, 0);
        }
        catch (PluginException error)
        {
            EngineLog.Warning($"{nameof(SetFacebookCCPA)}: {error.Message}");
        }
    }

    private void ChangeConsent(bool consent)
    {
        if (consent)
            SetFacebookCCPA();

        // The two settings are opposites: consent false gives HasUserConsent false and DoNotSell
        // true.
        _sdk.SetHasUserConsent(consent);
        _sdk.SetDoNotSell(!consent);
    }

    private void OnSdkInitializedEvent()
    {
        // Unsubscribes first, since a second run would subscribe every format again and count each
        // impression's revenue twice.
        _sdk.SdkInitialized -= OnSdkInitializedEvent;
        foreach (var format in new[] { _sdk.Interstitial, _sdk.Rewarded, _sdk.Banner, _sdk.RewardedInterstitial })
            format.RevenuePaid += ImpressionSuccessEvent;

        InitializeRewardedAds(_sdk.Rewarded);
        InitializeInterstitialAds(_sdk.Interstitial);
    }

    private void InitializeBannerAds()
    {
        _sdk.CreateBanner(_bannerId, BannerPosition.BottomCenter);
        _isBannerCreated = true;
    }

    /// <summary>The wait doubles with every second failure in a row.</summary>
    private void RetryFailedLoads(IMediationCallbacks format, Action load)
    {
        // Captured by both handlers below, so each call of this method keeps a count of its own
        // and a successful load sets only that one back.
        var failures = 0;
        format.Loaded += () => failures = 0;
        // The count rises before it is used: the first failure waits 2^0.5, about 1.4 s, the
        // second 2 s, the third 2.8 s and the fourth 4 s.
        format.LoadFailed += () => Routine.After(Wait.RealSeconds(MathF.Pow(2f, ++failures / 2f)), load, this);
    }

    private void ImpressionSuccessEvent(string adUnitId, AdInfo adInfo)
    {
        // The switch holds back only the lifetime sum; the analytics events below are sent either
        // way.
        if (ZVSDK.GetParameter("ZVSDK_DISABLE_SENDING_IMPRESSION_DATA_IS") != ZVSDK.SwitchOn)
            _impressionTracker.IncreaseLifetimeRevenue(adInfo.Revenue);

        var parameters = new Dictionary<string, object>
        {
            ["ad_platform"] = "appLovinMAX",
            ["ad_source"] = adInfo.NetworkName,
            ["ad_format"] = adInfo.AdFormat,
            ["ad_unit_name"] = adInfo.AdUnitIdentifier,
            ["currency"] = "USD",
            ["value"] = adInfo.Revenue,
        };
        // Null when no Firebase service is registered, and then neither event is sent.
        var analytics = Core.GetService<IFirebaseService>();
        analytics?.LogEvent("ad_impression", parameters);
        analytics?.LogEvent("custom_ad_impression", parameters);
    }
}
