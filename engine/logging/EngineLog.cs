namespace Haulworks.Engine;

/// <summary>The log that everything ends up in. It keeps nothing: hosts, file loggers and tests listen to it.</summary>
public static class EngineLog
{
    private static readonly Lock Gate = new();

    /// <summary>
    /// Raised on the writer's thread, one entry at a time. It outlives a world, so that a host hears a world start and end:
    /// a listener inside the world unsubscribes when it is destroyed.
    /// </summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", TraceOf(error)));

    private static string TraceOf(Exception error) =>
        error.InnerException is { } cause ? $"{error.StackTrace}\ncaused by {cause}" : error.StackTrace ?? "";

    private static void Write(LogEntry entry)
    {
        lock (Gate)
            Written?.Invoke(entry);
    }
}
