namespace Pryndle.Advertisements;

/// <summary>One question to the advertising plug-in, and the receiver of its answer.</summary>
internal sealed class AdvertisingInfoListener(AdvertisingInfoListener.Answer answer)
    : PluginListener("com.pryndle.advertisements.NativeAdvertisementsListener")
{
    public delegate void Answer(string? adId, string? errorMessage, bool isLimitTrackingEnabled);

    public static void Ask(Answer answer)
    {
        var plugin = PluginBridge.Class("com.pryndle.advertisements.NativeAdvertisements").Call<PluginObject>("getInstance");
        plugin.Call("setListener", new AdvertisingInfoListener(answer));
        plugin.Call("determineAdvertisingInfo");
    }

    public void OnAdvertisingIdentifierStatusReceived(string? adId, string? errorMessage, bool isLimitTrackingEnabled) =>
        answer(adId, errorMessage, isLimitTrackingEnabled);
}
