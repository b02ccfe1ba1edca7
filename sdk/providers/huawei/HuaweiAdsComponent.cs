/*
 * Takes the messages of the Huawei ad plug-in and forwards them to HuaweiAdsService. Each handler
 * goes through Hear, which logs the handler's name and returns the service, so a message leaves a
 * trace even if nobody acts on it. HuaweiAdsService.Connect sets Service, and OnDestroy clears it.
 */
using System.Runtime.CompilerServices;

namespace Varnook.Zevrant;

/// <summary>Receives the ad plug-in's messages, logs them, and hands those that matter to the service.</summary>
public sealed class HuaweiAdsComponent : Component
{
    /// <summary>
    /// While this is null the handlers' "?." drops the message, after it has been logged.
    /// </summary>
    public HuaweiAdsService? Service { get; set; }

    internal void OnInterstitialLoadSucceeded() => Hear()?.OnInterstitialLoadSucceeded();

    internal void OnInterstitialLoadFailed() => Hear()?.OnInterstitialLoadFailed();

    internal void OnInterstitialOpened() => Hear()?.OnInterstitialOpened();

    internal void OnInterstitialClicked() => Hear()?.OnInterstitialClicked();

    internal void OnInterstitialClosed() => Hear()?.OnInterstitialClosed();

    internal void OnInterstitialFailed() => Hear()?.OnInterstitialFailed();

    internal void OnVideoLoadSucceeded() => Hear()?.OnVideoLoadSucceeded();

    internal void OnVideoLoadFailed() => Hear()?.OnVideoLoadFailed();

    internal void OnVideoOpened() => Hear()?.OnVideoOpened();

    internal void OnVideoClicked() => Hear()?.OnVideoClicked();

    internal void OnVideoClosed() => Hear()?.OnVideoClosed();

    /// <summary>
    /// Only logged, because the outcome of a video comes from the rewarded, cancelled or failed
    /// message.
    /// </summary>
    internal void OnVideoFinished() => Hear();

    internal void OnVideoCancelled() => Hear()?.OnVideoCancelled();

    internal void OnVideoRewarded() => Hear()?.OnVideoRewarded();

    internal void OnVideoFailed() => Hear()?.OnVideoFailed();

    internal void OnBannerLoadSucceeded() => Hear()?.OnBannerLoadSucceeded();

    /// <summary>
    /// Starts no retry; the next ShowBanner asks for a load again if no banner is there.
    /// </summary>
    internal void OnBannerLoadFailed() => Hear();

    internal void OnBannerOpened() => Hear()?.OnBannerOpened();

    internal void OnBannerClicked() => Hear();

    internal void OnBannerClosed() => Hear();

    internal void OnBannerFailed() => Hear()?.OnBannerFailed();

    protected override void OnDestroy() => Service = null;

    /// <summary>
    /// The compiler fills in the calling handler's name, so call it without an argument: from
    /// OnVideoClosed it logs "HuaweiAdsComponent::OnVideoClosed".
    /// </summary>
    private HuaweiAdsService? Hear([CallerMemberName] string message = "")
    {
        Utils.Log.InfoFormat("{0}::{1}", nameof(HuaweiAdsComponent), message);
        return Service;
    }
}
