namespace Pryndle.Logging;

/// <summary>Exposes the log filter that is in force.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/loggerConfiguratorServiceType",
    "Pryndle.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : IAsyncCoreService
{
    FilteredLogger.Config.ILoggerOutputConfig? LoggerOutputConfig { get; }
}
