using Orlusk.Tech;

namespace Haulworks.Desktop;

/// <summary>
/// Keeps the log in the data folder, since a game that was started from a menu has no terminal to write to. What is logged
/// while the world is being built, before the file logger can run in it, is held back and written first.
/// </summary>
internal sealed class LogFiles : IDisposable
{
    private const long LargestKeptBytes = 1_000_000;

    private readonly List<(DateTime Utc, LogEntry Entry)> _early = [];
    private bool _isHolding = true;

    private LogFiles() => EngineLog.Written += Hold;

    /// <summary>Starts holding back what is logged, until <see cref="Start"/>.</summary>
    public static LogFiles HoldBack() => new();

    /// <summary>Starts the file logger in the world that is now running, and writes what was held back.</summary>
    public void Start()
    {
        var early = StopHolding();
        if (new FileInfo(FileLogger.PlayerLogsPath) is { Exists: true, Length: > LargestKeptBytes }
            || PathKinds.IsSpecial(FileLogger.PlayerLogsPath) || PathKinds.IsSpecial(FileLogger.PlayerHtmlLogsPath))
        {
            // Appending to a pipe would wait for a reader for ever; the log of a run before is worth nothing like that.
            FileLogger.DeletePlayerLogs();
        }

        var logger = FileLogger.Instance;
        foreach (var (utc, entry) in early)
            logger.Write(entry, utc);
    }

    public void Dispose() => StopHolding();

    private List<(DateTime Utc, LogEntry Entry)> StopHolding()
    {
        EngineLog.Written -= Hold;
        lock (_early)
        {
            _isHolding = false;
            return [.. _early];
        }
    }

    private void Hold(LogEntry entry)
    {
        lock (_early)
        {
            if (_isHolding)
                _early.Add((DateTime.UtcNow, entry));
        }
    }
}
