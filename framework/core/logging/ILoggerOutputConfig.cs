namespace Pryndle.FilteredLogger.Config;

/// <summary>Where lines go, and which.</summary>
public interface ILoggerOutputConfig
{
    IReadOnlyList<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    Type? OutputProviderType { get; }

    bool DisableBuiltInOutput { get; }
}
