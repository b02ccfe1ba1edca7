namespace Haulworks.Desktop;

/// <summary>Copies the engine's warnings and errors to standard error, and in a development build everything else too.</summary>
internal static class ConsoleLog
{
    public static void Listen(bool isDevelopment) => EngineLog.Written += entry =>
    {
        var level = entry.IsError ? "error" : entry.Level == LogLevel.Warning ? "warning" : "info";
        if (isDevelopment || entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {entry}");
    };
}
