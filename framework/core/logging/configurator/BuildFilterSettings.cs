using Pryndle.FilteredLogger.Config;
using Pryndle.FilteredLogger.Output;

namespace Pryndle.FilteredLoggerConfigurator;

/// <summary>The log's output and severities for one kind of build.</summary>
public sealed class BuildFilterSettings(Severity filter)
{
    public string? outputType = typeof(EngineOutput).FullName;
    public Severity typeFilter = filter;
    public bool autogenerateCategories = true;

    public BuildFilterSettings() : this(DefaultOutputConfig.Everything) { }

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName;
    }
}
