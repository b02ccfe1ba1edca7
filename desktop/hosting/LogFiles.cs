using Orlusk.Tech;

namespace Haulworks.Desktop;

/// <summary>Keeps the log in the data folder, since a game that was started from a menu has no terminal to write to.</summary>
internal static class LogFiles
{
    private const long LargestKeptBytes = 1_000_000;

    public static void Start()
    {
        if (new FileInfo(FileLogger.PlayerLogsPath) is { Exists: true, Length: > LargestKeptBytes })
            FileLogger.DeletePlayerLogs();

        _ = FileLogger.Instance;
    }
}
