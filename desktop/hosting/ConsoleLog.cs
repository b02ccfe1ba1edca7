namespace Haulworks.Desktop;

/// <summary>
/// Copies the engine's warnings and errors to standard error, and in a development build everything else too. Once the game
/// has given up with a reason, only that reason is told, at the end: what follows it is for the log files.
/// </summary>
internal static class ConsoleLog
{
    private static World? _world;

    public static void Listen(bool isDevelopment) => EngineLog.Written += entry =>
    {
        if (_world?.ExitReason is not null)
            return;

        var level = entry.IsError ? "error" : entry.Level == LogLevel.Warning ? "warning" : "info";
        if (isDevelopment || entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {entry}");
    };

    /// <summary>Follows this world, to fall silent when it gives up.</summary>
    public static void Follow(World world) => _world = world;

    /// <summary>Tells the reason that the run ends badly for, if it does.</summary>
    public static void Tell(string? reason)
    {
        if (reason is not null)
            Console.Error.WriteLine(reason);
    }
}
