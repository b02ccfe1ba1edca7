using Pryndle.FilteredLogger;
using Pryndle.FilteredLogger.Config;

namespace Pryndle;

/// <summary>The publisher stack's log. It may be called from any thread, and writes texts exactly as it is given them.</summary>
public static partial class Log
{
    private static readonly WorldLocal<Holder> State = new(() => new Holder());

    /// <summary>False only for the code that the logger's own creation runs.</summary>
    public static bool IsCreated => !State.Value.IsConstructing;

    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    private static Logger Logger => State.Value.Logger;

    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    public static bool CanDisplayLog(Severity severity) => Logger.CanDisplayLog(Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(uint priority, Severity severity) => Logger.CanDisplayLog(priority, severity);

    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, Severity severity) =>
        Logger.CanDisplayLog(outputConfig, Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity) =>
        Logger.CanDisplayLog(outputConfig, priority, severity);

    private sealed class Holder
    {
        private readonly Lock _gate = new();
        private volatile Logger? _logger;

        public bool IsConstructing => _gate.IsHeldByCurrentThread;

        /// <summary>
        /// Loading the configuration logs too; those lines go to an unconfigured logger, which lets everything through.
        /// </summary>
        public Logger Logger => _logger ?? (IsConstructing ? new Logger() : Create());

        private Logger Create()
        {
            lock (_gate)
            {
                if (_logger is { } madeMeanwhile)
                    return madeMeanwhile;

                var logger = new Logger();
                new LoggerOutputInitializer(logger).LoadOutputsConfigs();
                return _logger = logger;
            }
        }
    }
}
