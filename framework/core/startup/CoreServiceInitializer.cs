using System.Reflection;

namespace Pryndle.Initialization;

/// <summary>What the start-up knows of one service: its class, what it waits for, and its instance.</summary>
public abstract class CoreServiceInitializer<T> where T : class, ICoreServiceBase
{
    /// <summary>In an editor this service sets the log up, which must not be used before it has.</summary>
    private const string SilentService = "EditorLoggerConfiguratorService";

    private Action<bool>? _initializeCallback;
    private Action? _deinitializeCallback;

    /// <summary>The class to create, if one is known.</summary>
    public abstract Type? ServiceType { get; }

    /// <summary>The type by which other services and the facade refer to this one.</summary>
    public abstract Type ServiceIdentifyingType { get; }

    public T? ServiceInstance { get; private set; }

    /// <summary>The instance again, when it reports through events.</summary>
    public IAsyncCoreService? AsyncService => ServiceInstance as IAsyncCoreService;

    /// <summary>The facade's static property that shows the instance, if it has one.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    public bool IsServiceInitialized { get; private set; }

    public bool CanCreateInstance => ServiceType is not null;

    /// <summary>Type names; null when the class does not declare any.</summary>
    public string[]? RequiredServices { get; private set; }

    /// <inheritdoc cref="RequiredServices"/>
    public string[]? InitializeAfterServices { get; private set; }

    public ServiceInitializationConfigurationAttribute? ServiceInitializationConfiguration =>
        ServiceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>()
        ?? Declared<ServiceInitializationConfigurationAttribute>();

    public bool FailCoreInitializationOnServiceInitializationFail =>
        ServiceInitializationConfiguration?.FailCoreInitializationOnServiceInitializationFail ?? false;

    /// <summary>Runs once, before the services are put in order.</summary>
    public virtual void Initialize() { }

    public void InitializeRequiredServicesTypesList()
    {
        RequiredServices = Declared<RequiredServicesAttribute>()?.RequiredServicesTypeNames;
        InitializeAfterServices = Declared<InitializeAfterServicesAttribute>()?.ServicesTypeNames;
    }

    /// <summary>Whether a dependency on that type means this service. An obsolete interface stands for its successor.</summary>
    public bool Matches(Type? type) => type is not null && (type == ServiceType || type == ServiceIdentifyingType
        || (type.IsDefined(typeof(ObsoleteAttribute), inherit: false)
            && (type.IsAssignableFrom(ServiceIdentifyingType) || type.IsAssignableTo(ServiceIdentifyingType))));

    public virtual void CreateServiceInstance()
    {
        if (ServiceInstance is not null)
            return;

        // The name came from the configuration, so the class is checked before any of its code runs.
        if (!ReflectionUtility.Fits(ServiceType, ServiceIdentifyingType))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{ServiceType}' is not an implementation of '{ServiceIdentifyingType}'. Invalid 'Services Facade Config'."));
            return;
        }

        ServiceInstance = (T)ReflectionUtility.CreateInstance(ServiceType)!;
        AsyncService?.InitializationSucceeded += () => FinishInitialization(true);
        AsyncService?.InitializationFailed += () => FinishInitialization(false);
        AsyncService?.Deinitialized += FinishDeinitialization;
        CorePropertyInfo?.SetValue(null, ServiceInstance);
    }

    public virtual void ClearServiceInstance()
    {
        ServiceInstance = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void InitializeService(Action<bool> callback)
    {
        if (IsServiceInitialized || ServiceInstance is not { } service)
        {
            callback(IsServiceInitialized);
            return;
        }

        _initializeCallback = callback;
        var isAsync = AsyncService is not null;
        if (isAsync)
            Log.InfoFormat("Will initialize service asynchronously: {0}", ServiceIdentifyingType.Name);
        else if (service.GetType().Name != SilentService)
            Log.InfoFormat("Will initialize service synchronously: {0}", ServiceIdentifyingType.Name);

        try
        {
            service.Initialize();
        }
        catch (Exception error) when (_initializeCallback is not null)
        {
            // Counted as the service's failure, so that the start-up always ends.
            EngineLog.Exception(error);
            FinishInitialization(false);
        }

        if (!isAsync)
            FinishInitialization(service.IsInitialized);
    }

    public void DeinitializeService(Action callback)
    {
        _deinitializeCallback = callback;
        ServiceInstance?.Deinitialize();
        if (AsyncService is null)
            FinishDeinitialization();
    }

    public override string ToString() => $"{ServiceType?.FullName} - {GetType().Name.Split('`')[0]}";

    /// <summary>The present spelling of an attribute wins over an older one, which derives from it.</summary>
    private TAttribute? Declared<TAttribute>() where TAttribute : Attribute => ServiceType
        ?.GetCustomAttributes<TAttribute>(inherit: false).MinBy(attribute => attribute.GetType() != typeof(TAttribute));

    private void FinishInitialization(bool succeeded)
    {
        IsServiceInitialized = succeeded;
        Interlocked.Exchange(ref _initializeCallback, null)?.Invoke(succeeded);
    }

    private void FinishDeinitialization()
    {
        IsServiceInitialized = false;
        Interlocked.Exchange(ref _deinitializeCallback, null)?.Invoke();
    }
}
