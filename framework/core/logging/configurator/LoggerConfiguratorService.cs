using Pryndle.FilteredLogger.Config;
using Pryndle.Logging;

namespace Pryndle.FilteredLoggerConfigurator;

/// <summary>The first service to start. The logger configures itself, so this only shows the result.</summary>
[RequiredServices]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfiguratorService")]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfigurator")]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.ConfigNode;

    protected override void Initialize(Action<bool> callback) => callback(true);

    protected override void Deinitialize(Action callback) => callback();
}
