using Pryndle.Consent;

namespace Varnook.Zevrant;

// What starts at once, and what follows the user's consent.
public sealed partial class ZVSDK
{
    private const string FirstSessionKey = "ZVSDK_FIRST_SESSION";

    private AppsFlyerProvider? _appsFlyer;
    private bool _isFirstSession;
    private bool _hasFetchEnded;
    private bool _isFbInitStarted;
    private bool _isFbCcpaSet;

    private static IConsentService? Consent => Core.GetService<IConsentService>();

    private static ConsentStatus ConsentTo(ConsentType type) => Consent?.GetConsentStatus(type) ?? ConsentStatus.Unknown;

    private static bool TakeFirstSession()
    {
        if (Preferences.GetInt(FirstSessionKey, 1) != 1)
            return false;

        Preferences.Set(FirstSessionKey, 0);
        return true;
    }

    private static void StartFetch() => ThreadUtility.ExecuteOnMainThread(() =>
    {
        RemoteConfig?.FirebaseRemoteConfigInitializedSuccessful -= StartFetch;
        Log.Info("ZVSDK :: OnFirebaseRemoteConfigInitializedSuccessfulEvent");
        Log.Info("ZVSDK :: FetchRemoteConfig");
        RemoteConfig?.FetchRemoteConfig();
    });

    private void Start()
    {
        _configuration = ParameterFile.Load();
        _ = GetLocalParameter("ZV_MidCore").ToUpperInvariant() == SwitchOn
            ? new MidCoreConversionReporter()
            : new ConversionReporter();
        _isFirstSession = TakeFirstSession();

        AddParts();
        ListenToServices();
        CheckAndInitProviders();
        if (Core.IsInitialized)
            OnCoreInitialization();
    }

    private void AddParts()
    {
        _interstitialMechanism = AddChild<InterstitialMechanism>();
        _interstitialMechanism.Initialize();
        _rewardedMechanism = AddChild<RewardedMechanism>();
        _rewardedMechanism.Initialize();
        AddChild<WhitelistMechanism>().Initialize();
        _deviceRegionMechanism = AddChild<DeviceRegionMechanism>();
        _analyticsTracker = AddChild<AnalyticsTracker>();
    }

    private void ListenToServices()
    {
        Consent?.ConsentStatusChanged += OnConsentStatusChanged;
        Core.WillDeinitialize += () => Consent?.ConsentStatusChanged -= OnConsentStatusChanged;
        Core.InitializationSucceeded += OnCoreInitialization;
        RemoteConfig?.RemoteConfigLoadingFailed += () => ThreadUtility.ExecuteOnMainThread(() => OnFetchEnded(succeeded: false));
        RemoteConfig?.RemoteConfigLoadingSucceeded += _ => ThreadUtility.ExecuteOnMainThread(() => OnFetchEnded(succeeded: true));
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) =>
        ThreadUtility.ExecuteOnMainThread(CheckAndInitProviders);

    private void OnCoreInitialization()
    {
        Log.Info("ZVSDK :: OnCoreInitialization");
        if (RemoteConfig is { IsRemoteConfigInitialized: true })
        {
            Log.Info("ZVSDK :: OnCoreInitialization :: IsRemoteConfigInitialized");
            StartFetch();
        }
        else
        {
            RemoteConfig?.FirebaseRemoteConfigInitializedSuccessful += StartFetch;
        }

        CheckAndInitProviders();
    }

    /// <summary>Only the run's first fetch decides about the tester overlay.</summary>
    private void OnFetchEnded(bool succeeded)
    {
        if (_hasFetchEnded || IsDestroyed)
            return;

        _hasFetchEnded = true;
        if (succeeded && GetParameter("TESTER_GUI_ON") == SwitchOn)
            AddChild<TesterGUI>();

        OpenAdGateIfDue();
    }

    /// <summary>Starts whatever may start by now. It runs many times, and starts nothing twice.</summary>
    private void CheckAndInitProviders()
    {
        if (IsDestroyed)
            return;

        StartAttributionIfDecided();
        if (BannerMechanism.Instance is null)
            AddChild<BannerMechanism>().BannerShown += () => Raise(nameof(BannerDisplayEvent));

        OpenAdGateIfDue();
        StartFacebookOnce(OutsideSdks.Current.Social);
        PassConsentToFacebook(OutsideSdks.Current.Social);
        _analyticsTracker.TrackNoTablet();
    }

    private void StartAttributionIfDecided()
    {
        if (_appsFlyer is not null || ConsentTo(ConsentType.Analytics) == ConsentStatus.Unknown)
            return;

        _appsFlyer = AddChild<AppsFlyerProvider>();
        _appsFlyer.Initialize(GetLocalParameter("AppsFlyer_appId"), GetLocalParameter("AppsFlyer_devKey"));
    }

    private void StartFacebookOnce(ISocialSdk facebook)
    {
        if (_isFbInitStarted || facebook.IsInitialized)
            return;

        _isFbInitStarted = true;
        var settings = new SocialSdkSettings(
            GetLocalParameter("Facebook_appId"), ClientToken: null, Cookie: true, Logging: true, Status: true, Xfbml: false,
            FrictionlessRequests: true, AuthResponse: null, Locale: "en_US");
        facebook.Init(settings, onHide: null, onInitComplete: () => ThreadUtility.ExecuteOnMainThread(() =>
        {
            Raise(nameof(FbInitComplete));
            CheckAndInitProviders();
        }));
    }

    private void PassConsentToFacebook(ISocialSdk facebook)
    {
        if (!facebook.IsInitialized)
            return;

        if (!_isFbCcpaSet && ConsentTo(ConsentType.PrivacyPolicy) == ConsentStatus.Granted)
        {
            _isFbCcpaSet = true;
            facebook.SetDataProcessingOptions([]);
        }

        if (ConsentTo(ConsentType.AdvertisingIdentifier) is not ConsentStatus.Unknown and var tracking)
            facebook.SetAdvertiserTrackingEnabled(tracking == ConsentStatus.Granted);
    }
}
