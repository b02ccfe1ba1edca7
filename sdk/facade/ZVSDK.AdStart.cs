using System.Globalization;
using Pryndle.Consent;

namespace Varnook.Zevrant;

// The ad provider starts last: after attribution, and after whatever else the parameter file says to wait for.
public sealed partial class ZVSDK
{
    private const float DefaultDeepLinkWait = 6f;

    private bool _adsInitialized;

    private bool AwaitsRemoteConfig =>
        IsLocalSwitchOn("initialize_after_remote_config") && !_hasFetchEnded && RemoteConfig is { IsRemoteConfigLoaded: false };

    private float DeepLinkWait
    {
        get
        {
            // Some builds' files have the key misspelt.
            var text = _configuration?.GetValueOrDefault("deeplink_wait_time") ?? GetLocalParameter("deepling_wait_time");
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                ? seconds
                : DefaultDeepLinkWait;
        }
    }

    private void OpenAdGateIfDue()
    {
        if (_adsInitialized || _appsFlyer is null || AwaitsRemoteConfig)
            return;

        _adsInitialized = true;
        StartRoutine(WaitBeforeInitAdsProvider(_appsFlyer));
    }

    private IEnumerator<Wait> WaitBeforeInitAdsProvider(AppsFlyerProvider attribution)
    {
        yield return Wait.EndOfFrame;

        var waitsForDeepLink = IsLocalSwitchOn("wait_for_deeplink");
        if (waitsForDeepLink && _isFirstSession && DeepLinkWait is > 0f and var seconds)
            yield return Wait.RealSeconds(seconds);

        if (waitsForDeepLink && !attribution.HasConversionData)
            attribution.ReceivedConversionData += InitAds;
        else
            InitAds();
    }

    private void InitAds()
    {
        _appsFlyer?.ReceivedConversionData -= InitAds;
        if (Consent is null || InitializationComplete)
            return;

        InitializationComplete = true;
        Raise(nameof(InitializationStartEvent));

        _adsProvider = AndroidUtils.GetCurrentStorefront() == Storefront.HuaweiAppGallery
            ? new HuaweiAdsService()
            : AddChild<AppLovinProvider>();
        _adsProvider.SetConsent(ConsentTo(ConsentType.PrivacyPolicy) == ConsentStatus.Granted);
        SetAdEvents(_adsProvider);
        OutsideSdks.Current.Attribution.SetAdditionalData(new Dictionary<string, string> { ["mediation"] = "AL" });
        _adsProvider.Initialize(autoInterstitialCaching: !IsLocalSwitchOn("manual_interstitial_caching"));

        Banner?.AdsProvider = _adsProvider;
        _interstitialMechanism.AdsProvider = _adsProvider;
        _rewardedMechanism.AdsProvider = _adsProvider;
    }
}
