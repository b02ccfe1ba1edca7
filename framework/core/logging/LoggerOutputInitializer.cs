using Pryndle.FilteredLogger.Config;

namespace Pryndle.FilteredLogger;

/// <summary>Gives a new logger the configurations of all registered loaders, and keeps it up to date with them.</summary>
public sealed class LoggerOutputInitializer(Logger logger)
{
    private readonly List<ILoggerOutputConfigLoader> _loaders = [];

    public void LoadOutputsConfigs()
    {
        var types = ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader)).ToList();
        logger.AutogenerateCategories = types.Count == 0;
        foreach (var type in types)
        {
            try
            {
                Load((ILoggerOutputConfigLoader)ReflectionUtility.CreateInstance(type)!);
            }
            catch (Exception error)
            {
                // The logger has to work all the same: it is what reports the cause.
                EngineLog.Warning($"The log configuration of {type.Name} could not be loaded: {error.Message}");
            }
        }
    }

    private void Load(ILoggerOutputConfigLoader loader)
    {
        _loaders.Add(loader);
        loader.LoggerOutputConfigChangedFrom += Replace;
        if (loader.Load() is not { } config)
            return;

        logger.AddConfig(config);
        logger.AutogenerateCategories |= loader.AutogenerateCategories;
    }

    private void Replace(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig)
    {
        if (oldConfig is not null)
            logger.RemoveConfig(oldConfig);
        if (newConfig is not null)
            logger.AddConfig(newConfig);

        logger.AutogenerateCategories = _loaders.Exists(loader => loader.AutogenerateCategories);
    }
}
