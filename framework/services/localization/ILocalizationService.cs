namespace Pryndle.Localization;

/// <summary>Texts in the user's language.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/localizationServiceType", "Pryndle.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : IAsyncCoreService
{
    string GetString(string? key);
}
