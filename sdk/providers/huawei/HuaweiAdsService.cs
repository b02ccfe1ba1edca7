/*
 * Connects the game to the Huawei ad plug-in and looks after consent, banners and step logging.
 * Calls go out by the plug-in's method names, and its answers return through HuaweiAdsComponent.
 * Initialize has to run before any showing or loading, because _plugin and _receiver are null
 * until Connect sets them.
 */
using System.Runtime.CompilerServices;

namespace Varnook.Zevrant;

/// <summary>
/// Ads from the second storefront's network, through its plug-in. That knows nothing of placements, so the events carry ad
/// unit ids in their place.
/// </summary>
public sealed partial class HuaweiAdsService : IAdsProvider
{
    public const string PluginClass = "com.varnook.plugins.huawei.ads.HuaweiAds";

    private PluginObject _plugin = null!;
    private HuaweiAdsComponent _receiver = null!;
    private bool _hasConsent;

    public event Action? BannerShowEvent;

    public event Action? BannerIsNotShownEvent;

    public void SetConsent(bool hasConsent)
    {
        LogStep();
        _hasConsent = hasConsent;
    }

    public void Initialize(bool autoInterstitialCaching)
    {
        LogStep();
        _shouldAutoloadInterstitials = autoInterstitialCaching;
        // Comes before "initialize", so that the receiver is in place when the plug-in begins to
        // send messages.
        Connect(PluginBridge.Class(PluginClass));

        _interstitialId = ZVSDK.GetLocalParameter("HUAWEI_ADS_INTERSTITIAL_ID");
        _videoId = ZVSDK.GetLocalParameter("HUAWEI_ADS_VIDEO_ID");
        _plugin.Call("initialize", _interstitialId, _videoId, ZVSDK.GetLocalParameter("HUAWEI_ADS_BANNER_ID"));
        // Only "true", in any letter case, switches test mode on; any other value leaves it off.
        _plugin.Call("setTestMode", ZVSDK.GetLocalParameter("HUAWEI_ADS_TEST_MODE").ToLowerInvariant() == "true");
        _plugin.Call("setConsent", _hasConsent);

        AutoloadInterstitial();
        StartLoadingNextVideo();
    }

    public void ShowBanner()
    {
        LogStep();
        // With no banner loaded this merely requests one; OnBannerLoadSucceeded then calls
        // ShowBanner again, and that second pass shows it.
        _plugin.Call(_plugin.Call<bool>("isBannerLoaded") ? "showBanner" : "loadBanner");
    }

    public void HideBanner()
    {
        LogStep();
        _plugin.Call("hideBanner");
    }

    internal void OnBannerLoadSucceeded() => ShowBanner();

    internal void OnBannerOpened() => BannerShowEvent?.Invoke();

    internal void OnBannerFailed() => BannerIsNotShownEvent?.Invoke();

    private static void LogStep([CallerMemberName] string step = "") =>
        Utils.Log.InfoFormat("{0}::{1}", nameof(HuaweiAdsService), step);

    private void Connect(PluginObject pluginClass)
    {
        _plugin = pluginClass.Call<PluginObject>("getInstance");
        // The plug-in itself names the object it sends to, so the receiver must live under that
        // name. An existing one is reused, and its messages go to this service from now on.
        _receiver = NativeProxyUtility.GetOrAddNativeProxy<HuaweiAdsComponent>(pluginClass.Field<string>("receiverObjectName"));
        _receiver.Service = this;
    }
}
