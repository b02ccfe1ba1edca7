using Pryndle.CrossPromo;

namespace Varnook.Zevrant;

/// <summary>What the SDK asks of the phone itself.</summary>
public static class AndroidUtils
{
    private const float SmallestTabletInches = 7f;

    internal static PluginObject CurrentActivity =>
        PluginBridge.Class(LocalAdFilter.PlayerClass).Field<PluginObject>("currentActivity");

    public static Storefront GetCurrentStorefront() => Application.Identifier.EndsWith(".huawei", StringComparison.Ordinal)
        ? Storefront.HuaweiAppGallery
        : Storefront.GooglePlayStore;

    /// <summary>Judged by the screen's diagonal. A device that will not tell is taken for a phone.</summary>
    internal static bool IsTablet()
    {
        try
        {
            var metrics = PluginBridge.New("android.util.DisplayMetrics");
            var windows = CurrentActivity.Call<PluginObject>("getWindowManager");
            windows.Call<PluginObject>("getDefaultDisplay").Call("getMetrics", metrics);
            var inches = Display.Size / new Vector2(metrics.Field<float>("xdpi"), metrics.Field<float>("ydpi"));
            return inches.Length() >= SmallestTabletInches;
        }
        catch (PluginException)
        {
            return false;
        }
    }
}
