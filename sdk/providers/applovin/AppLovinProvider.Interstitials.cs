/*
 * Loads interstitials and turns the mediation client's callbacks into the provider's events.
 * InitializeInterstitialAds subscribes and, with automatic caching on, starts the first load. A
 * show that closes or fails raises its outcome through EndInterstitial, which then loads the next
 * ad.
 */
namespace Varnook.Zevrant;

public sealed partial class AppLovinProvider
{
    private string _interstitialId = "";
    private string _lastInterstitialPlacement = "";
    private bool _autoInterstitialCaching = true;

    public event Action? AdFailEvent;

    public event Action? EndOfAdEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickedEvent;

    public void StartCachingInterstitial()
    {
        if (!_autoInterstitialCaching)
            CacheInterstitial();
    }

    public bool IsInterstitialReady(string placement) => _sdk.IsInitialized() && _sdk.IsInterstitialReady(_interstitialId);

    public void ShowAdWithLocation(string placement)
    {
        if (!IsInterstitialReady(placement))
        {
            // Put off to the end of the frame, so a caller that subscribes just after asking still
            // hears the failure.
            Routine.After(Wait.EndOfFrame, () => AdFailEvent?.Invoke(), this);
            return;
        }

        // The Displayed callback carries no placement, so it is kept here for
        // InterstitialDisplayEvent.
        _lastInterstitialPlacement = placement;
        _sdk.ShowInterstitial(_interstitialId, placement);
    }

    private void InitializeInterstitialAds(IMediationCallbacks ads)
    {
        RetryFailedLoads(ads, CacheInterstitial);
        ads.DisplayFailed += () => EndInterstitial(AdFailEvent);
        ads.Hidden += () => EndInterstitial(EndOfAdEvent);
        ads.Displayed += () => InterstitialDisplayEvent?.Invoke(_lastInterstitialPlacement);
        ads.Clicked += () => InterstitialClickedEvent?.Invoke();
        if (_autoInterstitialCaching)
            CacheInterstitial();
    }

    private void EndInterstitial(Action? outcome)
    {
        outcome?.Invoke();
        // Does not depend on _autoInterstitialCaching, which holds back only the first load.
        CacheInterstitial();
    }

    private void CacheInterstitial()
    {
        if (_sdk.IsInitialized())
            _sdk.LoadInterstitial(_interstitialId);
    }
}
