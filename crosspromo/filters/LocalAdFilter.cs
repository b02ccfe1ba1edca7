namespace Pryndle.CrossPromo;

/// <summary>Rejects ads for apps that the device can already launch.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    /// <summary>The plug-in class whose static field holds the running activity.</summary>
    public const string PlayerClass = "com.haulworks.engine.Player";

    public bool CanShowAd(AdFilterArgs args)
    {
        try
        {
            return PluginBridge.Class(PlayerClass).Field<PluginObject>("currentActivity")
                .Call<PluginObject>("getPackageManager")
                .Call<PluginObject?>("getLaunchIntentForPackage", args.bundleId) is null;
        }
        catch (Exception)
        {
            // A device that will not say counts as one without the app.
            return true;
        }
    }
}
