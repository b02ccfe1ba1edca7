namespace Pryndle.Data;

/// <summary>Stored game data. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/dataServiceType", "Pryndle.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService;
