namespace Varnook.Zevrant;

/// <summary>
/// The seam between the SDK and an ad network. A provider loads and retries by itself, ends every show in exactly one outcome
/// event, and raises its events on the main thread. The texts in them are placements, or else ad unit ids.
/// </summary>
public interface IAdsProvider
{
    /// <summary>An interstitial could not be shown.</summary>
    event Action? AdFailEvent;

    /// <summary>An interstitial was closed.</summary>
    event Action? EndOfAdEvent;

    event Action<string>? InterstitialDisplayEvent;

    event Action? InterstitialClickedEvent;

    event Action? VideoCachedSuccessfulEvent;

    event Action<string>? VideoDisplayEvent;

    /// <summary>A rewarded ad closed with the reward earned: the only signal on which it is paid.</summary>
    event Action? VideoSuccessEvent;

    event Action<string>? VideoFailEvent;

    /// <summary>A rewarded ad closed without the reward.</summary>
    event Action? VideoCaneceledEvent;

    event Action? VideoClickEvent;

    /// <summary>May be raised from inside <see cref="ShowBanner"/>.</summary>
    event Action? BannerShowEvent;

    event Action? BannerIsNotShownEvent;

    /// <summary>Called once, after <see cref="SetConsent"/>.</summary>
    void Initialize(bool autoInterstitialCaching);

    void SetConsent(bool hasConsent);

    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);

    /// <summary>Whether a rewarded ad is on screen now.</summary>
    bool IsVideoShowed();

    void ShowVideo(string placement);

    void ShowBanner();

    /// <summary>Harmless when no banner is up.</summary>
    void HideBanner();
}
