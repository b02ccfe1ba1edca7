using Varnook.Zevrant;

namespace Haulworks.Plugins;

/// <summary>Readies a world for the ad and attribution SDK: its parameter file, and the outside parties that it calls.</summary>
internal static class SdkStandIns
{
    private const float TesterTextSize = 19f;

    public static void Install(PublisherOptions options)
    {
        var (skin, faults) = (options.Skin, options.Faults);
        var social = new LocalSocialSdk(faults);
        var probeAddress = CrossPromoServer.Current is { } server ? new Uri(server.Address) : null;
        OutsideSdks.Current = new(new MediationNetwork(skin, faults), new LocalAttribution(faults), social, probeAddress);
        Resources.Register(ParameterFile.ResourcePath, () => ShippedFiles.Read("AndroidConfiguration.plist"));
        ImmediateGui.ButtonStyle = parent => TesterButton(skin, parent);

        RuntimeClasses.Register();
        PluginBridge.Register("android.content.Intent", create: arguments => arguments[0]!);
        PluginBridge.Register("android.util.DisplayMetrics", create: _ => new ScreenPlugin.Metrics());
        PluginBridge.Register("com.facebook.ads.AdSettings", social);
        PluginBridge.Register(HuaweiAdsService.PluginClass, new SecondNetworkPlugin(skin, faults));
        PluginBridge.Register(DeviceRegionMechanism.PluginClass, new RegionPlugin());
    }

    private static Button TesterButton(IOverlaySkin skin, SceneObject parent)
    {
        var button = skin.Button(parent, "", isPrimary: false);
        // The skin's button must contain a Label, since the lines below use it unchecked.
        var caption = button.FindInChildren<Label>()!;
        (caption.Wraps, caption.ShrinksToFit, caption.FontSize) = (true, false, TesterTextSize);
        caption.UIRect.Stretch();
        return button;
    }
}
