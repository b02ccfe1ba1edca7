namespace Pryndle.UI;

/// <summary>The application's windows. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/uiModuleType", "Pryndle.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    /// <summary>Hands a back request to the current window; false when there is none.</summary>
    bool RequestBack();
}
