namespace Pryndle.FilteredLogger.Output;

/// <summary>A place that log lines go to. It is called on the thread that logs.</summary>
public interface ILoggerOutput
{
    void Log(object? message, uint priority, Severity severity, SceneMember? context = null);
}
