namespace Pryndle.Assets;

/// <summary>Remote and packaged resources, with a versioned cache.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/assetsServiceType", "Pryndle.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService;
