namespace Haulworks.Engine;

/// <summary>How serious a <see cref="LogEntry"/> is, from the least up.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
