using Pryndle;
using Pryndle.Config;
using Pryndle.CrossPromo;
using Pryndle.Localization;
using Pryndle.Localization.Bidi;

namespace Haulworks.Plugins;

/// <summary>Readies a world for the publisher's code: its types, its settings, and a stand-in for each outside party.</summary>
public static class PublisherStack
{
    /// <summary>Call it before the first use of <see cref="Core"/>, which then starts the services.</summary>
    public static void Install(PublisherOptions options)
    {
        ReflectionUtility.Register([.. ServiceTypes.Basic, .. CrossPromoTypes.All, .. ServiceTypes.Bridges]);
        // Combined delegates run in order, so the caller's edit comes last and can overwrite the
        // local server's address. If both are null the sum is null, and the shipped text is used
        // unedited.
        var editConfig = CrossPromoStandIns.Install(options) + options.EditConfig;
        Resources.Register(ConfigTools.ResourcePath, () => ShippedFiles.Config(editConfig));
        Resources.Register(LocalizationService.BidiResourcePath, BidiData.ReadShipped);

        RegisterPlugins(options);
        SdkStandIns.Install(options);
        SystemLocaleProvider.Initialize();
    }

    private static void RegisterPlugins(PublisherOptions options)
    {
        // One instance serves both the crash reporter and the main looper.
        var crashReports = new CrashReportsPlugin();
        PluginBridge.Register("java.util.Locale", new LocalePlugin());
        PluginBridge.Register(LocalAdFilter.PlayerClass, new PlayerPlugin(options.Faults));
        PluginBridge.Register("android.os.Bundle", create: _ => new ParameterBundle());
        PluginBridge.Register("com.varnook.privacy.PrivacyPopup", new PrivacyPopupPlugin(options.Skin));
        PluginBridge.Register("com.pryndle.advertisements.NativeAdvertisements", new AdvertisingIdPlugin(options.Faults));
        PluginBridge.Register("com.varnook.sdk.firebase.core.Analytics", new AnalyticsPlugin(options.Faults));
        PluginBridge.Register("com.varnook.sdk.firebase.FCrashlytics", crashReports);
        PluginBridge.Register("android.os.Looper", new MainLooperPlugin(crashReports));
        PluginBridge.Register(
            "com.varnook.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig", new RemoteConfigPlugin(options.Faults));
    }
}
