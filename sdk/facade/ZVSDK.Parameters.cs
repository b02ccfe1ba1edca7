namespace Varnook.Zevrant;

// A parameter that is missing reads as the empty text.
public sealed partial class ZVSDK
{
    /// <summary>What a switch holds when it is on.</summary>
    internal const string SwitchOn = "TRUE";

    private Dictionary<string, string>? _configuration;

    private static IFirebaseRemoteConfigService? RemoteConfig => Core.GetService<IFirebaseRemoteConfigService>();

    /// <summary>From the file that ships with the app.</summary>
    public static string GetLocalParameter(string key) => Instance?._configuration?.GetValueOrDefault(key) ?? "";

    public static string GetRemoteParameter(string key) =>
        RemoteConfig is { IsRemoteConfigLoaded: true } remote ? remote.RemoteConfig.GetValueOrDefault(key) ?? "" : "";

    /// <summary>The remote value, or the local one while that is empty.</summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } value ? value : GetLocalParameter(key);

    public static string GetAppId() => GetLocalParameter("appId");

    private static bool IsLocalSwitchOn(string key) => GetLocalParameter(key) == SwitchOn;
}
