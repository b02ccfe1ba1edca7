using Varnook.Zevrant;

/// <summary>Tells which other apps are on the device.</summary>
public sealed class WhitelistMechanism : Component
{
    private static readonly string[] FacebookApps =
        ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    private static readonly WorldLocal<WhitelistMechanism?> Current = new();

    public static WhitelistMechanism? instance => Current.Value;

    public void Initialize() => Current.Value = this;

    public bool IsFbInstalled() => Array.Exists(FacebookApps, HasApp);

    public bool HasApp(string productName)
    {
        try
        {
            var packages = AndroidUtils.CurrentActivity.Call<PluginObject>("getPackageManager");
            return packages.Call<PluginObject?>("getLaunchIntentForPackage", productName) is not null;
        }
        catch (PluginException)
        {
            return false;
        }
    }
}
