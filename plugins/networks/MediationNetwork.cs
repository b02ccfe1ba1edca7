/*
 * Serves interstitial, rewarded and banner test ads behind the mediation interface. Two AdSlot
 * objects hold the state of the full-screen ads, and the MediationFormat objects carry results
 * back to the game. A load call hands the format's ReportLoad to its slot, and a show call passes
 * the display, click and close reports through the private Show. The banner has no slot:
 * CreateBanner builds a hidden frame, and ShowBanner decides whether it is filled, then reports
 * through PluginFaults.Later. Key, user id and privacy choices are kept as flags, which the
 * debugger dialog lists.
 */
using Varnook.Zevrant;

namespace Haulworks.Plugins;

/// <summary>Stands in for the ad mediation network, with test ads that pay a few cents each.</summary>
internal sealed class MediationNetwork : IMediationSdk
{
    public const string NetworkName = "Local Mediation";

    private readonly IOverlaySkin _skin;
    private readonly PluginFaults _faults;
    private readonly AdDesigner _designer;
    private readonly AdSlot _interstitialSlot;
    private readonly AdSlot _rewardedSlot;
    private readonly MediationFormat _interstitial = new("INTER", 0.025);
    private readonly MediationFormat _rewarded = new("REWARDED", 0.06);
    private readonly MediationFormat _banner = new("BANNER", 0.001);
    private BannerFrame? _bannerFrame;
    private bool _isInitialized, _hasKey, _hasUserId, _hasConsent, _doNotSell;

    public MediationNetwork(IOverlaySkin skin, PluginFaults faults)
    {
        (_skin, _faults, _designer) = (skin, faults, new AdDesigner(skin, NetworkName));
        // Both slots and the banner share the designer assigned above, so the turn of campaigns
        // runs on across the formats, and that assignment has to come first.
        _interstitialSlot = new AdSlot(_designer, faults, isRewarded: false);
        _rewardedSlot = new AdSlot(_designer, faults, isRewarded: true);
    }

    public event Action? SdkInitialized;

    public IMediationCallbacks Interstitial => _interstitial;

    public IMediationCallbacks Rewarded => _rewarded;

    public IMediationCallbacks Banner => _banner;

    public IMediationCallbacks RewardedInterstitial { get; } = new MediationFormat("REWARDED_INTER", 0.04);

    public void SetHasUserConsent(bool hasConsent) => _hasConsent = hasConsent;

    public void SetDoNotSell(bool doNotSell) => _doNotSell = doNotSell;

    public void SetUserId(string userId) => _hasUserId = userId != "";

    public void SetSdkKey(string key) => _hasKey = key != "";

    public void InitializeSdk() => _faults.Later(() =>
    {
        // Set before the event is raised, so that a handler which asks IsInitialized already gets
        // true.
        _isInitialized = true;
        SdkInitialized?.Invoke();
    });

    public bool IsInitialized() => _isInitialized;

    public void LoadRewardedAd(string adUnitId) => _rewardedSlot.Load(_rewarded.ReportLoad);

    public bool IsRewardedAdReady(string adUnitId) => _rewardedSlot.IsLoaded;

    public void ShowRewardedAd(string adUnitId, string placement) => Show(_rewardedSlot, _rewarded, adUnitId);

    public void LoadInterstitial(string adUnitId) => _interstitialSlot.Load(_interstitial.ReportLoad);

    public bool IsInterstitialReady(string adUnitId) => _interstitialSlot.IsLoaded;

    public void ShowInterstitial(string adUnitId, string placement) => Show(_interstitialSlot, _interstitial, adUnitId);

    /// <summary>
    /// Builds a frame on the first call alone. A repeated call keeps that frame, its campaign and
    /// its click handler.
    /// </summary>
    public void CreateBanner(string adUnitId, BannerPosition position) =>
        _bannerFrame ??= _designer.MakeBanner(() => _faults.Later(_banner.ReportClick));

    public void ShowBanner(string adUnitId)
    {
        // The pattern fails for null as well as for a visible frame, so a call before
        // CreateBanner, or a second one while the banner shows, ends here without a report.
        if (_bannerFrame is not { IsVisible: false })
            return;

        // The fill is decided once and captured, so the reports below agree with what the frame
        // did even if the fault switch changes in between. Without a fill the frame stays hidden,
        // and the next ShowBanner tries again.
        var isFilled = _bannerFrame.IsVisible = !_faults.HasNoAdFill;
        _faults.Later(() =>
        {
            _banner.ReportLoad(isFilled);
            if (isFilled)
                _banner.ReportDisplay(adUnitId, hasAppeared: true);
        });
    }

    /// <summary>
    /// The frame is kept, so a later ShowBanner gets past its guard and reports a load and a
    /// display anew.
    /// </summary>
    public void HideBanner(string adUnitId) => _bannerFrame?.IsVisible = false;

    public void ShowMediationDebugger() => StatusDialog.Open(_skin, "Mediation debugger",
    [
        ("Initialised", _isInitialized), ("SDK key", _hasKey), ("User id", _hasUserId), ("User consent", _hasConsent),
        ("Do not sell", _doNotSell), ("Interstitial ready", _interstitialSlot.IsLoaded),
        ("Rewarded ad ready", _rewardedSlot.IsLoaded), ("Banner showing", _bannerFrame is { IsVisible: true }),
    ]);

    /// <summary>This network uses an ad up even when it fails to show it.</summary>
    private static void Show(AdSlot slot, MediationFormat format, string adUnitId)
    {
        slot.Show(hasAppeared => format.ReportDisplay(adUnitId, hasAppeared), format.ReportClick, format.ReportClose);
        // Runs as soon as Show returns, without looking at hasAppeared, which is what uses the ad
        // up in either case.
        slot.Discard();
    }
}
