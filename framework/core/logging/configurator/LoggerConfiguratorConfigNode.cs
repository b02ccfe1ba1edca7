using Pryndle.Config;
using Pryndle.FilteredLogger.Config;
using Pryndle.FilteredLogger.Output;

namespace Pryndle.FilteredLoggerConfigurator;

/// <summary>The "logger" node. Only the release settings are consulted, whatever the build.</summary>
public class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";

    private const string FormerEngineOutputName = "FilteredLogger.Output.EngineOutput";

    public BuildFilterSettings releaseBuildFilterSettings = new(Severity.Warning | Severity.Error);
    public BuildFilterSettings devBuildFilterSettings = new();
    public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = new("Predefined Categories", lockCategories: true);
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    public override string Key => ConfigKey;

    public BuildFilterSettings CurrentBuildFilterSettings => releaseBuildFilterSettings;

    /// <summary>All the rules, merged once.</summary>
    public IReadOnlyList<CategoryConfig> Categories => field ??=
        [.. predefinedCategories.categories, .. customCategories, .. groupedCategories.SelectMany(group => group.categories)];

    public Severity TypeFilter => CurrentBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => CurrentBuildFilterSettings.OutputProviderType;

    public bool DisableBuiltInOutput => true;

    public override bool Validate()
    {
        foreach (var settings in new[] { releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings })
        {
            if (settings.outputType == FormerEngineOutputName)
                settings.OutputProviderType = typeof(EngineOutput);
        }

        return base.Validate();
    }
}

[Obsolete("Use LoggerConfiguratorConfigNode.")]
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;
