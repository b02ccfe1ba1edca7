/*
 * Loads and shows interstitials through the plug-in, whose own state decides whether one is ready.
 * Its messages come back to the internal On methods, which raise the events. After a close or a
 * failed load AutoloadInterstitial schedules the next load, provided that Initialize switched
 * autoloading on.
 */
namespace Varnook.Zevrant;

public sealed partial class HuaweiAdsService
{
    private const float StartingInterstitialLoadDelay = 0.5f;

    private string _interstitialId = "";
    /// <summary>
    /// In seconds. It is doubled before use, so failures in a row wait 1 s, 2 s, 4 s; a successful
    /// load puts it back to 0.5 s.
    /// </summary>
    private float _interstitialLoadDelay = StartingInterstitialLoadDelay;
    private bool _shouldAutoloadInterstitials;

    public event Action? AdFailEvent;

    public event Action? EndOfAdEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickedEvent;

    public void StartCachingInterstitial()
    {
        LogStep();
        _plugin.Call("loadInterstitial");
    }

    public bool IsInterstitialReady(string placement)
    {
        LogStep();
        return _plugin.Call<bool>("isInterstitialLoaded");
    }

    public void ShowAdWithLocation(string placement)
    {
        LogStep();
        if (_plugin.Call<bool>("isInterstitialLoaded"))
        {
            _plugin.Call("showInterstitial");
            return;
        }

        // A load already under way is left alone. Either way this request counts as failed, and
        // the caller has to ask again later.
        if (!_plugin.Call<bool>("isInterstitialLoading"))
            _plugin.Call("loadInterstitial");

        AdFailEvent?.Invoke();
    }

    internal void OnInterstitialLoadSucceeded() => _interstitialLoadDelay = StartingInterstitialLoadDelay;

    internal void OnInterstitialLoadFailed()
    {
        _interstitialLoadDelay *= 2f;
        AutoloadInterstitial();
    }

    internal void OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(_interstitialId);

    internal void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    internal void OnInterstitialClosed()
    {
        EndOfAdEvent?.Invoke();
        AutoloadInterstitial();
    }

    internal void OnInterstitialFailed() => AdFailEvent?.Invoke();

    private void AutoloadInterstitial()
    {
        if (_shouldAutoloadInterstitials)
            StartLoadingNextInterstitial();
    }

    private void StartLoadingNextInterstitial()
    {
        LogStep();
        // The plug-in knows no placements, so an empty one will do. The routine is given
        // _receiver, which is a component, as this service is not.
        if (!IsInterstitialReady(""))
            Routine.After(Wait.RealSeconds(_interstitialLoadDelay), StartCachingInterstitial, _receiver);
    }
}
