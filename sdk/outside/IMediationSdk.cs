/*
 * Commands go in by ad unit id, and results come back as events grouped by ad format. Loading,
 * checking and showing are separate steps: AppLovinProvider checks IsInterstitialReady before it
 * shows, and loads again after each end.
 */
namespace Varnook.Zevrant;

/// <summary>The ad mediation network's client. Its callbacks arrive on the main thread.</summary>
public interface IMediationSdk
{
    event Action? SdkInitialized;

    IMediationCallbacks Interstitial { get; }

    IMediationCallbacks Rewarded { get; }

    IMediationCallbacks Banner { get; }

    IMediationCallbacks RewardedInterstitial { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void SetUserId(string userId);

    void SetSdkKey(string key);

    void InitializeSdk();

    /// <summary>
    /// AppLovinProvider skips interstitial loads and reports none ready while this is false.
    /// </summary>
    bool IsInitialized();

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string placement);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string placement);

    void CreateBanner(string adUnitId, BannerPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void ShowMediationDebugger();
}
