namespace Pryndle;

/// <summary>Shows that the application is busy.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/activityModuleType", "Pryndle.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : IAsyncCoreService;
