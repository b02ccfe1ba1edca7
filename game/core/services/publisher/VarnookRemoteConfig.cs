/*
 * Answers typed lookups of remote settings from the text values that the Firebase service holds,
 * and hands back the caller's default until they are loaded or when a key is missing.
 */
using Pryndle;
using Pryndle.Firebase;

namespace Haulworks.Game;

/// <summary>Remote settings from the framework's bridge, which the publisher's SDK tells to fetch.</summary>
public sealed class VarnookRemoteConfig : RemoteConfig
{
    public override bool IsReady => Service is { IsRemoteConfigLoaded: true };

    /// <summary>
    /// Only a service that was found is kept, so a null result is looked up again on the next
    /// access.
    /// </summary>
    private IFirebaseRemoteConfigService? Service => field ??= Core.GetService<IFirebaseRemoteConfigService>();

    public override T GetValue<T>(string key, T defaultValue)
    {
        // Being ready also proves that the service exists, which the lookup below relies on.
        if (!IsReady)
            return defaultValue;
        if (Service!.RemoteConfig.TryGetValue(key, out var text))
            return Parse(key, text, defaultValue);

        EngineLog.Warning($"{LogPrefix}{key} key not found, return default value \"{defaultValue}\"");
        return defaultValue;
    }

    public bool TestGetBoolean(string key, bool defaultValue) => GetValue(key, defaultValue);

    public int TestGetNumber(string key, int defaultValue) => GetValue(key, defaultValue);

    public string TestGetString(string key, string defaultValue) => GetValue(key, defaultValue);
}
