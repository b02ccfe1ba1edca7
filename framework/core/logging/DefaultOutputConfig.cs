using Pryndle.FilteredLogger.Output;

namespace Pryndle.FilteredLogger.Config;

/// <summary>Everything to the engine's log.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public const Severity Everything = (Severity)int.MaxValue;

    public IReadOnlyList<CategoryConfig>? Categories => null;

    public Severity TypeFilter => Everything;

    public Type OutputProviderType => typeof(EngineOutput);

    public bool DisableBuiltInOutput => false;
}
