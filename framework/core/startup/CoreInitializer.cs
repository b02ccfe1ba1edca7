using Pryndle.Config;

namespace Pryndle.Initialization;

/// <summary>Starts the services strictly one after another, and stops them in the reverse order.</summary>
public sealed class CoreInitializer
{
    private readonly Dictionary<Type, ICoreService> _published = [];
    private List<CoreServiceInitializer> _services = [];
    private ConfigDocument? _config;
    private ServicesFacadeConfigNode? _settings;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    public IRemoteConfigHandler? RemoteConfigHandler { get; private set; }

    public ConfigDocument Config => _config ??= ConfigTools.LoadConfig();

    public ServicesFacadeConfigNode ServicesFacadeConfigNode =>
        _settings ??= Config.GetDeserializedPropertyTree<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);

    /// <summary>The first service in start order that is an <typeparamref name="M"/>, whether or not it has started yet.</summary>
    public M? GetService<M>() where M : class
    {
        foreach (var service in _services)
        {
            if (service.ServiceInstance is M match)
                return match;
        }

        return null;
    }

    /// <summary>The instance of a kind. Unlike <see cref="GetService"/>, it outlasts a shut-down that keeps the instances.</summary>
    public M? GetKind<M>() where M : class => _published.GetValueOrDefault(typeof(M)) as M;

    public void Initialize(Action<bool> callback)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization process fails or until it's deinitialized.");
            return;
        }

        var settings = ServicesFacadeConfigNode;
        IsInitializing = true;

        // A failed start leaves its handler behind.
        RemoteConfigHandler?.Deinitialize(null);
        var handlerType = ReflectionUtility.GetTypeIncludingFormerNames(settings.remoteConfigHandlerTypeName);
        RemoteConfigHandler = ReflectionUtility.CreateInstanceOf<IRemoteConfigHandler>(handlerType);
        if (RemoteConfigHandler is not null && settings.waitForRemoteConfig)
        {
            RemoteConfigHandler.Initialize(() => InitializeServices(callback));
            return;
        }

        RemoteConfigHandler?.Initialize(null);
        InitializeServices(callback);
        if (!ConfigTools.IsConfigFileUnchanged)
            GetKind<Plugins.IPluginsService>()?.TrackEvent("core_config_hash_mismatch");
    }

    /// <summary>A request that is refused still calls back.</summary>
    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsDeinitializing
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is finished."
                : "Cannot start deinitialization process until Core is initialized.");
            callback();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", typeof(Core));
        DeinitializeFrom(_services.Count - 1, () =>
        {
            FinishDeinitialization(clearServiceInstances);
            callback();
        });
    }

    private void InitializeServices(Action<bool> callback)
    {
        if (CreateServices())
            InitializeFrom(0, callback);
        else
            FinishInitialization(false, callback);
    }

    private bool CreateServices()
    {
        try
        {
            Exceptions.Initialize(Config.GetPropertyTree(DiagnosticsConfig.ConfigKey));
            _services = [];
            if (StartOrder.Find(Config) is not { } services)
                return false;

            _services = services;
            foreach (var service in services)
            {
                service.CreateServiceInstance();
                if (service.ServiceInstance is { } instance)
                    _published[service.ServiceIdentifyingType] = instance;
            }

            return true;
        }
        catch (Exception error)
        {
            // The start-up runs inside whoever happens to touch Core first, who could do nothing about it.
            EngineLog.Exception(error);
            return false;
        }
    }

    private void InitializeFrom(int index, Action<bool> callback)
    {
        if (index == _services.Count)
        {
            FinishInitialization(true, callback);
            return;
        }

        var service = _services[index];
        service.InitializeService(succeeded =>
        {
            Log.InfoFormat("Initialize service of type '{0}'", service.ServiceType);
            if (succeeded || MayFail(service))
            {
                InitializeFrom(index + 1, callback);
                return;
            }

            Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", service.ServiceType!.FullName);
            FinishInitialization(false, callback);
        });
    }

    private bool MayFail(CoreServiceInitializer service) => !service.FailCoreInitializationOnServiceInitializationFail
        || ServicesFacadeConfigNode.ignoredInitializationFailureTypes?.Contains(service.ServiceType!.FullName!) == true;

    private void FinishInitialization(bool succeeded, Action<bool> callback)
    {
        Log.InfoFormat("'{0}' initialization finished with {1}.", nameof(Core), succeeded ? "success" : "failure");
        (IsInitializing, IsInitialized) = (false, succeeded);
        callback(succeeded);
    }

    private void DeinitializeFrom(int index, Action done)
    {
        if (index >= 0)
        {
            Log.InfoFormat("Deinitialize service of type '{0}'", _services[index].ServiceType);
            _services[index].DeinitializeService(() => DeinitializeFrom(index - 1, done));
        }
        else if (RemoteConfigHandler is { } handler)
        {
            handler.Deinitialize(done);
        }
        else
        {
            done();
        }
    }

    private void FinishDeinitialization(bool clearServiceInstances)
    {
        if (clearServiceInstances)
        {
            _published.Clear();
            _config?.ClearWeakReferences();
            (_config, _settings) = (null, null);
        }

        RemoteConfigHandler = null;
        _services = [];
        IsInitialized = IsDeinitializing = false;
    }
}
