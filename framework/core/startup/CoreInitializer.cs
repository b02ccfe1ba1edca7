using System.Reflection;
using Pryndle.Config;
using Pryndle.Plugins;

namespace Pryndle.Initialization;

/// <summary>
/// Starts a facade's services strictly one after another, and stops them in the reverse order. What it loads and creates goes
/// into the facade's static property of that type.
/// </summary>
/// <typeparam name="TService">What every service implements.</typeparam>
/// <typeparam name="TKindInitializer">
/// Finds the class for a kind of service. It is made from the kind and the document.
/// </typeparam>
/// <typeparam name="TKindAttribute">What marks an interface as a kind.</typeparam>
public sealed partial class CoreInitializer<TService, TKindInitializer, TKindAttribute>
    where TService : class, ICoreServiceBase
    where TKindInitializer : TypeConfigurableCoreServiceInitializer<TService>
    where TKindAttribute : ServiceTypeKeyAttribute
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Type _coreClassType;
    private List<CoreServiceInitializer<TService>> _services = [];
    private IRemoteConfigHandler? _remoteConfigHandler;
    private ServicesFacadeConfigNode? _settings;

    public CoreInitializer(Type coreClassType)
    {
        ArgumentNullException.ThrowIfNull(coreClassType);
        _coreClassType = coreClassType;
        CoreProperties = Array.FindAll(coreClassType.GetProperties(Statics), property => property.CanWrite);
    }

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    /// <summary>The facade's writable static properties.</summary>
    public IReadOnlyList<PropertyInfo> CoreProperties { get; }

    /// <summary>Null until it is loaded, and again after a stop that clears the instances.</summary>
    public ConfigDocument? Config { get; private set; }

    public ServicesFacadeConfigNode ServicesFacadeConfigNode =>
        _settings ??= InitializeLocalConfig().GetConfigNode<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);

    /// <summary>Loads the document and gives it to the facade, unless that has been done.</summary>
    public ConfigDocument InitializeLocalConfig()
    {
        if (Config is not null)
            return Config;

        var property = PropertyOfType(typeof(ConfigDocument)) ?? throw new ArgumentException(
            $"Type '{_coreClassType.FullName}' does not contain public static Config property "
            + "and as such is not fit to be treated as 'Core' class.");
        property.SetValue(null, Config = ConfigTools.LoadConfig());
        return Config;
    }

    /// <summary>The first such service in start order, whether or not it has started yet.</summary>
    public M? GetService<M>() where M : class
    {
        foreach (var service in _services)
        {
            if (service.ServiceInstance is M match)
                return match;
        }

        return null;
    }

    public void Initialize(Action<bool> callback)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. "
                    + "Cannot Initialize it again until current initialization process fails or until it's deinitialized.");
            return;
        }

        var settings = ServicesFacadeConfigNode;
        IsInitializing = true;
        ReplaceRemoteConfigHandler(settings.remoteConfigHandlerTypeName);
        if (_remoteConfigHandler is not null && settings.waitForRemoteConfig)
        {
            _remoteConfigHandler.Initialize(() => InitializeServices(callback));
            return;
        }

        _remoteConfigHandler?.Initialize(null);
        InitializeServices(callback);
        if (!ConfigTools.IsConfigFileUnchanged)
            GetService<IPluginsService>()?.TrackEvent("core_config_hash_mismatch");
    }

    private PropertyInfo? PropertyOfType(Type type) => CoreProperties.FirstOrDefault(property => property.PropertyType == type);

    private void ReplaceRemoteConfigHandler(string? typeName)
    {
        if (PropertyOfType(typeof(IRemoteConfigHandler)) is not { } property)
            return;

        // A failed start leaves its handler behind.
        _remoteConfigHandler?.Deinitialize(null);
        var type = ReflectionUtility.GetTypeIncludingFormerNames(typeName);
        property.SetValue(null, _remoteConfigHandler = ReflectionUtility.CreateInstanceOf<IRemoteConfigHandler>(type));
    }

    private void InitializeServices(Action<bool> callback)
    {
        if (CreateServices(InitializeLocalConfig()))
            InitializeSequential(0, callback);
        else
            OnInitializationFinished(false, callback);
    }

    private bool CreateServices(ConfigDocument config)
    {
        try
        {
            Exceptions.Initialize(config.GetPropertyTree(DiagnosticsConfig.ConfigKey));
            _services = [];
            if (FindServices(config).Sort() is not { } services)
                return false;

            _services = services;
            foreach (var service in services)
            {
                service.CorePropertyInfo = PropertyOfType(service.ServiceIdentifyingType);
                service.CreateServiceInstance();
            }

            return true;
        }
        catch (Exception error)
        {
            // The start-up runs inside whoever happens to touch the facade first, who could do nothing about it.
            EngineLog.Exception(error);
            return false;
        }
    }

    private static StartOrder<TService> FindServices(PropertyTree config)
    {
        var all = ReflectionUtility.GetInheritingTypes(typeof(TService), includeAbstract: true, includeInterfaces: true).ToList();
        var kinds = all.FindAll(type => type.IsDefined(typeof(TKindAttribute), inherit: false));
        List<CoreServiceInitializer<TService>> services =
        [
            .. from type in all
               where !type.IsAbstract && !kinds.Exists(type.IsAssignableTo)
               select new TypeCoreServiceInitializer<TService>(type),
            .. kinds.Select(kind => ReflectionUtility.CreateInstance<TKindInitializer>(kind, config)),
        ];
        services.ForEach(service => service.Initialize());
        return new StartOrder<TService>(services.FindAll(service => service.CanCreateInstance), kinds);
    }

    private void InitializeSequential(int index, Action<bool> callback)
    {
        if (index == _services.Count)
            OnInitializationFinished(true, callback);
        else
            _services[index].InitializeService(succeeded => OnServiceInitializationFinished(index, succeeded, callback));
    }

    private void OnServiceInitializationFinished(int index, bool succeeded, Action<bool> callback)
    {
        var type = _services[index].ServiceType!;
        Log.InfoFormat("Initialize service of type '{0}'", type);
        if (succeeded || MayFail(_services[index]))
        {
            InitializeSequential(index + 1, callback);
            return;
        }

        Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", type.FullName);
        OnInitializationFinished(false, callback);
    }

    private bool MayFail(CoreServiceInitializer<TService> service) => !service.FailCoreInitializationOnServiceInitializationFail
        || ServicesFacadeConfigNode.ignoredInitializationFailureTypes?.Contains(service.ServiceType!.FullName!) == true;

    private void OnInitializationFinished(bool succeeded, Action<bool> callback)
    {
        Log.InfoFormat("'{0}' initialization finished with {1}.", _coreClassType.Name, succeeded ? "success" : "failure");
        (IsInitializing, IsInitialized) = (false, succeeded);
        callback(succeeded);
    }
}
