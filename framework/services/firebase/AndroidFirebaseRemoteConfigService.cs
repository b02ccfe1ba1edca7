namespace Pryndle.Firebase;

/// <summary>Fetches through the remote-configuration plug-in, but only when it is told to.</summary>
[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseRemoteConfigService : CoreService, IFirebaseRemoteConfigService
{
    /// <summary>In seconds.</summary>
    public const int MinimumFetchInterval = 3600;

    private const string Package = "com.varnook.sdk.firebaseremoteconfig";

    private PluginObject? _plugin;
    private Listener? _listener;

    public event Action? FirebaseRemoteConfigInitializedSuccessful;

    public event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    public event Action? RemoteConfigLoadingFailed;

    public bool IsRemoteConfigInitialized { get; private set; }

    public bool IsRemoteConfigLoaded => RemoteConfig.Count > 0;

    public Dictionary<string, string> RemoteConfig { get; } = [];

    public void FetchRemoteConfig()
    {
        LogStep(nameof(FetchRemoteConfig));
        _plugin?.Call("fetch");
    }

    protected override void Initialize()
    {
        _plugin = PluginBridge.Class($"{Package}.NativeFirebaseRemoteConfig").Call<PluginObject>("getInstance");
        _plugin.Call("setListener", _listener = new Listener { Service = this });
        _plugin.Call("initialize", MinimumFetchInterval);
    }

    protected override void Deinitialize()
    {
        IsRemoteConfigInitialized = false;
        _listener?.Service = null;
        _plugin = null;
    }

    private static void LogStep(string step) => Log.InfoFormat("{0} {1}.", nameof(AndroidFirebaseRemoteConfigService), step);

    private void OnFirebaseRemoteConfigInitializedSuccessful()
    {
        IsRemoteConfigInitialized = true;
        LogStep(nameof(OnFirebaseRemoteConfigInitializedSuccessful));
        FirebaseRemoteConfigInitializedSuccessful?.Invoke();
    }

    private void OnFetchSucceeded()
    {
        LogStep(nameof(OnFetchSucceeded));
        GetRemoteConfigData();
        LogStep("OnFirebaseRemoteConfigFetchedSuccessful");
        RemoteConfigLoadingSucceeded?.Invoke(RemoteConfig);
    }

    private void GetRemoteConfigData()
    {
        LogStep(nameof(GetRemoteConfigData));
        var records = _plugin!.Call<PluginObject>("getRemoteConfigs");
        var count = records.Call<int>("size");
        RemoteConfig.Clear();
        for (var index = 0; index < count; index++)
        {
            var record = records.Call<PluginObject>("get", index);
            if (record.Field<string?>("key") is { } key)
                RemoteConfig[key] = record.Field<string>("value");
        }
    }

    private void OnFirebaseRemoteConfigFetchFailed()
    {
        LogStep(nameof(OnFirebaseRemoteConfigFetchFailed));
        RemoteConfigLoadingFailed?.Invoke();
    }

    private sealed class Listener() : PluginListener($"{Package}.RemoteConfigListener")
    {
        public AndroidFirebaseRemoteConfigService? Service { get; set; }

        public void OnInitializeSucceeded() => Service?.OnFirebaseRemoteConfigInitializedSuccessful();

        public void OnFetchSucceeded() => Service?.OnFetchSucceeded();

        public void OnFetchFailed() => Service?.OnFirebaseRemoteConfigFetchFailed();
    }
}
