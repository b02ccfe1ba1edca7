/*
 * Logs each report on a rewarded ad, then passes its id, event and data unchanged to the static
 * handler that RewardedController offers.
 */
namespace Pryndle.CrossPromo;

/// <summary>Hears the plug-in's reports on one rewarded ad.</summary>
public sealed class RewardedAndroidListner() : PluginListener("com.varnook.crosspromotion.WebViewAdEventListner")
{
    private readonly AdAction _handle = RewardedController.OnAndroidAdEventReceived;

    public void OnAdEventReceived(string adId, string eventId, string? data)
    {
        EngineLog.Info($"ENTER callback OnAndroidAdEventReceived: {adId} {eventId} {data}");
        _handle(adId, eventId, data);
    }
}
