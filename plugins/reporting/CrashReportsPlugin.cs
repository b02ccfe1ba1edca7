namespace Haulworks.Plugins;

/// <summary>Writes crash reports and their details to a journal, while collection is switched on.</summary>
public sealed class CrashReportsPlugin
{
    public const string FileName = "crash-reports.jsonl";

    private Journal? _journal;

    internal void SetCrashlyticsCollectionEnabled(bool enabled) => _journal = enabled ? _journal ?? new Journal(FileName) : null;

    internal void SetCustomKey(string key, object? value) => _journal?.Write("key", key, value);

    internal void LogMessage(string message) => _journal?.Write("message", null, message);

    internal void SetUserId(string? id) => _journal?.Write("user", id);

    internal void LogException(Exception error) => _journal?.Write("exception", error.GetType().FullName, error.ToString());
}
