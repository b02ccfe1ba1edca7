/*
 * Gives interstitials one set of events, whichever source the ad came from. ShowInterstitial hands
 * over to the base class's Show, which picks the source and calls back into the overrides here.
 * Network outcomes arrive through the handlers added in ListenTo and cross-promotion outcomes
 * through OnCrossPromoEnded; closes from both meet in ReportClose.
 */
using Pryndle.CrossPromo;

namespace Varnook.Zevrant;

/// <summary>Interstitials from the network and from cross-promotion, behind one set of events.</summary>
public sealed class InterstitialMechanism() : FullscreenMechanism<IAd>(AdUnit.Interstitial, "QormInterstitialInterval")
{
    private bool _showBannerAgain;

    public event Action? InterstitialCloseEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickEvent;

    public event Action? InterstitialFailEvent;

    /// <summary>
    /// Cross-promotion is tried only when the network has nothing, and that check may itself fetch
    /// an ad and hold it.
    /// </summary>
    public bool IsInterstitialReady(string placement) => IsNetworkReady(placement) || IsCpInterstitalReady();

    public bool IsCpInterstitalReady() => HoldCrossPromoAd();

    public void ShowInterstitial(string placement) => Show(placement);

    public void StartCachingInterstitial() => Provider?.StartCachingInterstitial();

    private protected override void ListenTo(IAdsProvider provider)
    {
        provider.EndOfAdEvent += ReportClose;
        provider.InterstitialClickedEvent += () => InterstitialClickEvent?.Invoke();
        provider.InterstitialDisplayEvent += placement => InterstitialDisplayEvent?.Invoke(placement);
        provider.AdFailEvent += () => InterstitialFailEvent?.Invoke();
    }

    private protected override bool IsNetworkReady(string placement) => Provider?.IsInterstitialReady(placement) ?? false;

    /// <summary>
    /// Show calls this only after IsNetworkReady has returned true, which it cannot do without a
    /// provider.
    /// </summary>
    private protected override void ShowNetworkAd(string placement) => Provider!.ShowAdWithLocation(placement);

    private protected override void ReportNothingToShow() => InterstitialFailEvent?.Invoke();

    private protected override void OnCrossPromoClicked() => InterstitialClickEvent?.Invoke();

    private protected override void OnCrossPromoShown()
    {
        if (BannerMechanism.BannerOnScreen)
        {
            ZVSDK.HideBanner();
            _showBannerAgain = true;
        }

        InterstitialDisplayEvent?.Invoke(LastPlacement);
    }

    private protected override void OnCrossPromoEnded(bool hasFailed)
    {
        // Dropped before the handlers run: this also clears the on-screen flag, so a handler that
        // asks for another show is not ignored.
        DropCrossPromoAd();
        if (hasFailed)
            InterstitialFailEvent?.Invoke();
        else
            ReportClose();
    }

    private void ReportClose()
    {
        if (_showBannerAgain)
            ZVSDK.ShowBanner();

        _showBannerAgain = false;
        InterstitialCloseEvent?.Invoke();
    }
}
