using Pryndle.FilteredLogger.Config;

namespace Pryndle.FilteredLogger;

/// <summary>Supplies the logger with a configuration. Every registered one is asked when the logger is created.</summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Gives the new configuration, then the old one.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}
