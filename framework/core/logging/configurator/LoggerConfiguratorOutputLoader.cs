using Pryndle.Config;
using Pryndle.FilteredLogger;
using Pryndle.FilteredLogger.Config;

namespace Pryndle.FilteredLoggerConfigurator;

/// <summary>Gives the logger the "logger" node, and has it read the node again after a patch.</summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    private static readonly WorldLocal<LoggerConfiguratorConfigNode?> Node = new();

    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public static LoggerConfiguratorConfigNode? ConfigNode => Node.Value;

    public bool AutogenerateCategories => ConfigNode?.CurrentBuildFilterSettings.autogenerateCategories ?? false;

    public ILoggerOutputConfig Load()
    {
        ConfigNode?.UpdatedExternally -= Reapply;
        var node = ConfigTools.LoadConfig()
            .GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        node.UpdatedExternally += Reapply;
        return Node.Value = node;
    }

    public void OnLoggerOutputConfigChangedFrom(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig) =>
        LoggerOutputConfigChangedFrom?.Invoke(newConfig, oldConfig);

    private void Reapply() => OnLoggerOutputConfigChangedFrom(ConfigNode, ConfigNode);
}
