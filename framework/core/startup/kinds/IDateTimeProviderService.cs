namespace Pryndle;

/// <summary>A trusted clock. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
