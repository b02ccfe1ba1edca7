namespace Haulworks.Plugins;

/// <summary>Writes events to a journal. What happens before the user has agreed is dropped, not kept for later.</summary>
public sealed class AnalyticsPlugin(PluginFaults faults)
{
    public const string FileName = "analytics.jsonl";

    private const string InstanceIdKey = "Device.AppInstanceId";

    private PluginListener? _listener;
    private Journal? _journal;

    internal AnalyticsPlugin GetInstance() => this;

    internal void SetListener(PluginListener listener) => _listener = listener;

    internal void GetAppInstanceId() => faults.Answer(_listener, "AppInstanceIdReceived", StoredId.Get(InstanceIdKey));

    internal void SetConsent(bool hasConsent) => _journal = hasConsent ? _journal ?? new Journal(FileName) : null;

    internal void LogEvent(string name) => _journal?.Write("event", name);

    internal void LogEvent(string name, ParameterBundle parameters) => _journal?.Write("event", name, parameters.Values);

    internal void SetUserId(string? id) => _journal?.Write("user", id);

    internal void SetUserProperty(string name, string? value) => _journal?.Write("property", name, value);
}
