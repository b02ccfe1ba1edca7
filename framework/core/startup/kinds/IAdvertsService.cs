namespace Pryndle.Advertisements;

/// <summary>The framework's own ad layer. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/advertsServiceType", "Pryndle.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
