namespace Pryndle.Firebase;

/// <summary>Hands reports to the crash-reporting plug-in.</summary>
[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseCrashlyticsService : CoreService, IFirebaseCrashlyticsService
{
    private const string SetCustomKeyMethod = "setCustomKey";

    private PluginObject? _plugin;
    private AnalyticsConsent? _consent;

    public void SetCustomKey(string key, string? value) => _plugin?.Call(SetCustomKeyMethod, key, value);

    public void SetCustomKey(string key, int value) => _plugin?.Call(SetCustomKeyMethod, key, value);

    public void SetCustomKey(string key, float value) => _plugin?.Call(SetCustomKeyMethod, key, value);

    public void SetCustomKey(string key, bool value) => _plugin?.Call(SetCustomKeyMethod, key, value);

    public void LogMessage(string message) => _plugin?.Call("logMessage", message);

    public void SetUserId(string? identifier) => _plugin?.Call("setUserId", identifier);

    public void LogException(Exception ex) => _plugin?.Call("logException", ex);

    public void SetCrashlyticsCollectionEnabled(bool enabled) => _plugin?.Call("setCrashlyticsCollectionEnabled", enabled);

    protected override void Initialize()
    {
        _plugin = PluginBridge.Class("com.varnook.sdk.firebase.FCrashlytics");
        _consent = new AnalyticsConsent(SetCrashlyticsCollectionEnabled);
    }

    protected override void Deinitialize()
    {
        _consent?.Dispose();
        _plugin = null;
    }
}
