namespace Pryndle.Data;

/// <summary>Stored game data, in named containers. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/dataServiceType", "Pryndle.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService
{
    /// <summary>Gives the container's key.</summary>
    event Action<string>? ContainerInitializationSucceeded;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string? container);

    /// <summary>The stored property, which is created with the default when there is none.</summary>
    ISmartProperty<T> GetProperty<T>(string key, T defaultValue, string? container);

    void Save(string? container, Action<bool> callback);
}
