using Pryndle.FilteredLogger;

namespace Pryndle;

// The same eight forms for each severity. A function is only called, and a format only filled in, when the line gets written.
public static partial class Log
{
    public static void Info(object? message, uint priority = 0, SceneMember? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    public static void Info(object? message, SceneMember context) => Info(message, Logger.DefaultPriority, context);

    public static void Info(Func<string> build, uint priority = 0, SceneMember? context = null) =>
        Logger.Log(build, priority, Severity.Info, context);

    public static void Info(Func<string> build, SceneMember context) => Info(build, Logger.DefaultPriority, context);

    public static void InfoFormat(string format, params object?[] args) => InfoFormat(Logger.DefaultPriority, null, format, args);

    public static void InfoFormat(uint priority, string format, params object?[] args) =>
        InfoFormat(priority, null, format, args);

    public static void InfoFormat(SceneMember context, string format, params object?[] args) =>
        InfoFormat(Logger.DefaultPriority, context, format, args);

    public static void InfoFormat(uint priority, SceneMember? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);

    public static void Warning(object? message, uint priority = 0, SceneMember? context = null) =>
        Logger.Log(message, priority, Severity.Warning, context);

    public static void Warning(object? message, SceneMember context) => Warning(message, Logger.DefaultPriority, context);

    public static void Warning(Func<string> build, uint priority = 0, SceneMember? context = null) =>
        Logger.Log(build, priority, Severity.Warning, context);

    public static void Warning(Func<string> build, SceneMember context) => Warning(build, Logger.DefaultPriority, context);

    public static void WarningFormat(string format, params object?[] args) =>
        WarningFormat(Logger.DefaultPriority, null, format, args);

    public static void WarningFormat(uint priority, string format, params object?[] args) =>
        WarningFormat(priority, null, format, args);

    public static void WarningFormat(SceneMember context, string format, params object?[] args) =>
        WarningFormat(Logger.DefaultPriority, context, format, args);

    public static void WarningFormat(uint priority, SceneMember? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);

    public static void Error(object? message, uint priority = 0, SceneMember? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    public static void Error(object? message, SceneMember context) => Error(message, Logger.DefaultPriority, context);

    public static void Error(Func<string> build, uint priority = 0, SceneMember? context = null) =>
        Logger.Log(build, priority, Severity.Error, context);

    public static void Error(Func<string> build, SceneMember context) => Error(build, Logger.DefaultPriority, context);

    public static void ErrorFormat(string format, params object?[] args) =>
        ErrorFormat(Logger.DefaultPriority, null, format, args);

    public static void ErrorFormat(uint priority, string format, params object?[] args) =>
        ErrorFormat(priority, null, format, args);

    public static void ErrorFormat(SceneMember context, string format, params object?[] args) =>
        ErrorFormat(Logger.DefaultPriority, context, format, args);

    public static void ErrorFormat(uint priority, SceneMember? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);
}
