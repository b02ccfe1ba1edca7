using System.Reflection;

namespace Pryndle.Initialization;

/// <summary>What the start-up knows of one service: its class, what it waits for, and its instance.</summary>
public abstract class CoreServiceInitializer
{
    private Action<bool>? _initializeCallback;
    private Action? _deinitializeCallback;

    /// <summary>The class to create, if one is known.</summary>
    public abstract Type? ServiceType { get; }

    /// <summary>The type by which other services and the facade refer to this one.</summary>
    public abstract Type ServiceIdentifyingType { get; }

    public ICoreService? ServiceInstance { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    public bool CanCreateInstance => ServiceType is not null;

    /// <summary>Type names; null when the class does not declare any.</summary>
    public string[]? RequiredServices => Declared<RequiredServicesAttribute>()?.RequiredServicesTypeNames;

    /// <inheritdoc cref="RequiredServices"/>
    public string[]? InitializeAfterServices => Declared<InitializeAfterServicesAttribute>()?.ServicesTypeNames;

    public bool FailCoreInitializationOnServiceInitializationFail =>
        (ServiceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>() ?? Declared<ServiceInitializationConfigurationAttribute>())
        ?.FailCoreInitializationOnServiceInitializationFail ?? false;

    /// <summary>Whether a dependency on that type means this service. An obsolete interface stands for the one that replaced it.</summary>
    public bool Matches(Type? type) => type is not null && (type == ServiceType || type == ServiceIdentifyingType
        || (type.IsDefined(typeof(ObsoleteAttribute), inherit: false)
            && (type.IsAssignableFrom(ServiceIdentifyingType) || type.IsAssignableTo(ServiceIdentifyingType))));

    public void CreateServiceInstance()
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

        ServiceInstance = (ICoreService)ReflectionUtility.CreateInstance(ServiceType)!;
        if (ServiceInstance is IAsyncCoreService asyncService)
        {
            asyncService.InitializationSucceeded += () => FinishInitialization(true);
            asyncService.InitializationFailed += () => FinishInitialization(false);
            asyncService.Deinitialized += FinishDeinitialization;
        }
    }

    public void InitializeService(Action<bool> callback)
    {
        if (IsServiceInitialized || ServiceInstance is not { } service)
        {
            callback(IsServiceInitialized);
            return;
        }

        _initializeCallback = callback;
        var isAsync = service is IAsyncCoreService;
        Log.InfoFormat(isAsync ? "Will initialize service asynchronously: {0}" : "Will initialize service synchronously: {0}", ServiceIdentifyingType.Name);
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
        if (ServiceInstance is not IAsyncCoreService)
            FinishDeinitialization();
    }

    public override string ToString() => $"{ServiceType?.FullName} - {GetType().Name}";

    /// <summary>The present spelling of an attribute wins over an older one, which derives from it.</summary>
    private T? Declared<T>() where T : Attribute =>
        ServiceType?.GetCustomAttributes<T>(inherit: false).MinBy(attribute => attribute.GetType() != typeof(T));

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
