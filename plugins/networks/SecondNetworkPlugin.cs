/*
 * Runs interstitials, rewarded videos and a banner, and tells the game of each outcome by sending
 * a message name to one scene object through PluginBridge. Two AdSlot objects handle the
 * full-screen ads: the load and show methods give them callbacks that turn a result into a message
 * by way of Send. The banner is built by the first LoadBanner that finds a fill, and is then kept,
 * hidden until ShowBanner. Showing and hiding it send their message within the call, whereas
 * loading answers through PluginFaults.Later.
 */
namespace Haulworks.Plugins;

/// <summary>Stands in for the second storefront's ad plug-in, which answers with messages to a scene object.</summary>
internal sealed class SecondNetworkPlugin
{
    private readonly PluginFaults _faults;
    private readonly AdDesigner _designer;
    private readonly AdSlot _interstitial;
    private readonly AdSlot _video;
    private BannerFrame? _banner;

    public SecondNetworkPlugin(IOverlaySkin skin, PluginFaults faults)
    {
        (_faults, _designer) = (faults, new AdDesigner(skin, "Second Network"));
        _interstitial = new AdSlot(_designer, faults, isRewarded: false);
        _video = new AdSlot(_designer, faults, isRewarded: true);
    }

    public string ReceiverObjectName => "SecondNetworkReceiver";

    public SecondNetworkPlugin GetInstance() => this;

    public void Initialize(string interstitialId, string videoId, string bannerId) =>
        CallLog.Write(this, $"{interstitialId}, {videoId}, {bannerId}");

    public void SetTestMode(bool isOn) => CallLog.Write(this, isOn);

    public void SetConsent(bool hasConsent) => CallLog.Write(this, hasConsent);

    public void LoadInterstitial() =>
        _interstitial.Load(isLoaded => Send(isLoaded ? "OnInterstitialLoadSucceeded" : "OnInterstitialLoadFailed"));

    public bool IsInterstitialLoaded() => _interstitial.IsLoaded;

    public bool IsInterstitialLoading() => _interstitial.IsLoading;

    public void ShowInterstitial() => _interstitial.Show(
        hasAppeared => Send(hasAppeared ? "OnInterstitialOpened" : "OnInterstitialFailed"),
        () => Send("OnInterstitialClicked"),
        _ => Send("OnInterstitialClosed"));

    public void LoadRewardedVideo() => _video.Load(isLoaded => Send(isLoaded ? "OnVideoLoadSucceeded" : "OnVideoLoadFailed"));

    public bool IsRewardedVideoLoaded() => _video.IsLoaded;

    public bool IsRewardedVideoShown() => _video.IsShowing;

    public void ShowRewardedVideo() => _video.Show(
        hasAppeared => Send(hasAppeared ? "OnVideoOpened" : "OnVideoFailed"), () => Send("OnVideoClicked"), ReportVideoEnd);

    public bool IsBannerLoaded() => _banner is not null;

    public void LoadBanner() => _faults.Later(() =>
    {
        // A missing fill only stops a new banner from being built. The answer below depends on the
        // field, so a banner made earlier still counts as loaded.
        if (!_faults.HasNoAdFill)
            _banner ??= _designer.MakeBanner(() => Send("OnBannerClicked"));

        Send(IsBannerLoaded() ? "OnBannerLoadSucceeded" : "OnBannerLoadFailed");
    });

    public void ShowBanner()
    {
        // Without a banner the assignment is skipped, and the test below sends OnBannerFailed. A
        // display fault also hides a banner that was already showing.
        _banner?.IsVisible = !_faults.FailsAdDisplay;
        Send(_banner is { IsVisible: true } ? "OnBannerOpened" : "OnBannerFailed");
    }

    public void HideBanner()
    {
        // OnBannerClosed is sent only for a banner that was visible, so hiding twice, or before a
        // load, sends nothing.
        if (_banner is not { IsVisible: true })
            return;

        _banner.IsVisible = false;
        Send("OnBannerClosed");
    }

    private void ReportVideoEnd(bool isEarned)
    {
        // An earned reward sends OnVideoFinished, OnVideoRewarded and OnVideoClosed, in that
        // order. Otherwise OnVideoCancelled comes first, and OnVideoClosed is again the last.
        if (isEarned)
            Send("OnVideoFinished");

        Send(isEarned ? "OnVideoRewarded" : "OnVideoCancelled");
        Send("OnVideoClosed");
    }

    private void Send(string message) => PluginBridge.SendMessage(ReceiverObjectName, message);
}
