namespace Pryndle.FilteredLogger.Output;

/// <summary>Writes to the engine's log, which has no use for the context: it links to no objects.</summary>
public sealed class EngineOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, SceneMember? context = null)
    {
        Action<string>? write = severity switch
        {
            Severity.Info => EngineLog.Info,
            Severity.Warning => EngineLog.Warning,
            Severity.Error => EngineLog.Error,
            _ => null,
        };

        write?.Invoke(message?.ToString() ?? "null");
    }
}
