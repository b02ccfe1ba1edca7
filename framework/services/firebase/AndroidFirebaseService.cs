using Pryndle.Consent;

namespace Pryndle.Firebase;

/// <summary>Hands events to the analytics plug-in.</summary>
[RequiredServices(typeof(IConsentService))]
public sealed class AndroidFirebaseService : CoreService, IFirebaseService
{
    private PluginObject? _plugin;
    private AnalyticsConsent? _consent;

    public string? AppInstanceId { get; set; }

    public void LogEvent(string eventName) => _plugin?.Call("logEvent", eventName);

    public void LogEvent(string eventName, IDictionary<string, object> parameters) =>
        _plugin?.Call("logEvent", eventName, ToBundle(parameters));

    public void LogEventOnce(string eventName)
    {
        var key = $"event_{eventName}_tracked";
        if (Preferences.GetInt(key) != 0)
            return;

        Preferences.Set(key, 1);
        LogEvent(eventName);
    }

    public void SetConsent(bool hasConsent) => _plugin?.Call("setConsent", hasConsent);

    public void SetUserId(string? userID) => _plugin?.Call("setUserId", userID);

    public void SetUserPropertyString(string name, string? propertyString) =>
        _plugin?.Call("setUserProperty", name, propertyString);

    protected override void Initialize()
    {
        _plugin = PluginBridge.Class("com.varnook.sdk.firebase.core.Analytics");
        var instance = _plugin.Call<PluginObject>("getInstance");
        instance.Call("setListener", new Listener());
        instance.Call("getAppInstanceId");
        _consent = new AnalyticsConsent(SetConsent);
    }

    protected override void Deinitialize()
    {
        _consent?.Dispose();
        _plugin = null;
    }

    private static PluginObject ToBundle(IDictionary<string, object> parameters)
    {
        var bundle = PluginBridge.New("android.os.Bundle");
        foreach (var (key, value) in parameters)
        {
            if (PutMethodFor(value) is { } method)
                bundle.Call(method, key, value);
        }

        return bundle;
    }

    private static string? PutMethodFor(object? value) => value switch
    {
        bool => "putBoolean",
        int => "putInt",
        long => "putLong",
        float => "putFloat",
        double => "putDouble",
        string => "putString",
        _ => null,
    };

    private sealed class Listener() : PluginListener("com.varnook.sdk.firebase.core.AnalyticsListener")
    {
        public void AppInstanceIdReceived(string? id) => Core.GetService<IFirebaseService>()?.AppInstanceId = id;
    }
}
