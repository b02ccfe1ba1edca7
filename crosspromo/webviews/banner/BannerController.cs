/*
 * Runs banners on top of the shared web view controller and keeps ActiveAds in step with what the
 * plug-in reports. Reports come either as calls from the BannerCommunication proxy, set up in
 * Initialize and removed in Deinitialize, or as event names through Dispatch; for an overridden or
 * unloaded banner both ways end in the same handler. Overriding only marks the banner as
 * destroyed, and its entry stays until OnBannerUnloaded removes it.
 */
namespace Pryndle.CrossPromo;

public sealed class BannerController : WebViewAdController<Banner>
{
    private BannerCommunication? _bannerCommunication;

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    public static Vector2 GetSupportedBannerSize() => new(320f, 50f);

    public override void Initialize()
    {
        base.Initialize();
        _bannerCommunication = NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(BannerCommunication.ObjectName);
        _bannerCommunication.Initialize(this);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        _bannerCommunication?.Deinitialize();
        _bannerCommunication = null;
        NativeProxyUtility.RemoveNativeProxy<BannerCommunication>(BannerCommunication.ObjectName);
    }

    /// <summary>The plug-in has replaced this banner with a newer one.</summary>
    public void OnAdOverriden(string id)
    {
        Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
        // An id that is not in ActiveAds gives null here, and the assignment is skipped.
        ActiveAds.GetValueOrDefault(id)?.IsDestroyed = true;
    }

    public void OnBannerUnloaded(string id) => ActiveAds.Remove(id);

    private protected override Banner CreateAd(AdData data, string? placement) => new(data, placement);

    private protected override bool Dispatch(string id, string eventId, bool flag)
    {
        switch (eventId)
        {
            case "override":
                OnAdOverriden(id);
                return true;
            case "unloaded":
                OnBannerUnloaded(id);
                return true;
            // Events that are not peculiar to banners are left to the base class, whose answer is
            // passed on.
            default:
                return base.Dispatch(id, eventId, flag);
        }
    }

    private protected override void OnHiddenEvent(string id, bool flag) => Log.Info("[CP] Banner hidden.");

    // Banners come and go often enough for late reports to be normal.
    private protected override void WarnOfStrayReport(string report) { }
}
