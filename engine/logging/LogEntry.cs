/*
 * Pairs a message with its severity and an optional stack trace.
 */
namespace Haulworks.Engine;

/// <summary>One line of the <see cref="EngineLog"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    /// <summary>
    /// Relies on the enum's order, so Exception counts too.
    /// </summary>
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? Message : $"{Message}\n{StackTrace}";
}
