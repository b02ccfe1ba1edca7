namespace Pryndle.FilteredLogger.Config;

/// <summary>What the code under a dotted path, such as "Pryndle.Config", may log.</summary>
public sealed class CategoryConfig
{
    public string category = "";
    public Severity logTypeFilter = DefaultOutputConfig.Everything;
    public uint minimumPriority;
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] severityStates) =>
        EvaluateSeverityFilter(severityStates[0], severityStates[1], severityStates[2]);
}
