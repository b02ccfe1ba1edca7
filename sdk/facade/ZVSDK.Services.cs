using Pryndle.Consent;

namespace Varnook.Zevrant;

// Short ways to the framework's services and to the device.
public sealed partial class ZVSDK
{
    private bool _reviewPopupShowed;

    private static IFirebaseCrashlyticsService? Crashlytics => Core.GetService<IFirebaseCrashlyticsService>();

    /// <summary>A store's reviewers expect to be asked about the advertising identifier; this asks once a run.</summary>
    public static void SetReviewMode(bool reviewMode)
    {
        if (!reviewMode || Instance is not { _reviewPopupShowed: false } sdk
            || GetParameter("ZVSDK_SHOW_IDFA_POPUP").ToUpperInvariant() == "FALSE")
        {
            return;
        }

        sdk._reviewPopupShowed = true;
        AskForAdvertisingIdentifier().Forget();
    }

    public static Task ShowConsent() =>
        Consent?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    /// <summary>The device's country, in two letters.</summary>
    public static string GetDeviceRegion() => Instance?._deviceRegionMechanism.GetDeviceLocalization() ?? "";

    public static void ShowWifiSettings() =>
        AndroidUtils.CurrentActivity.Call(
            "startActivity", PluginBridge.New("android.content.Intent", "android.settings.WIFI_SETTINGS"));

    public static void CrashlyticsSetCustomKey(string key, string? value) => Crashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, int value) => Crashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, float value) => Crashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, bool value) => Crashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsLogMessage(string message) => Crashlytics?.LogMessage(message);

    public static void CrashlyticsSetUserId(string? identifier) => Crashlytics?.SetUserId(identifier);

    public static void CrashlyticsLogException(Exception error) => Crashlytics?.LogException(error);

    public static void SetCrashlyticsCollectionEnabled(bool enabled) => Crashlytics?.SetCrashlyticsCollectionEnabled(enabled);

    private static async Task AskForAdvertisingIdentifier()
    {
        try
        {
            if (Consent is { } consent && ConsentTo(ConsentType.AdvertisingIdentifier) != ConsentStatus.Denied)
                await consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception)
        {
            EngineLog.Error("Error while showing popup");
        }
    }
}
