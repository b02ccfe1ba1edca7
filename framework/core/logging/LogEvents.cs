namespace Pryndle.FilteredLogger;

/// <summary>The log's three channels as plain text handlers, to subscribe to events with.</summary>
public static class LogEvents
{
    public static void Info(string message) => Log.Info(message);

    public static void Warning(string message) => Log.Warning(message);

    public static void Error(string message) => Log.Error(message);
}
