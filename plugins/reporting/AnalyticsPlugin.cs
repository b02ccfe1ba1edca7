namespace Haulworks.Plugins;

/// <summary>
/// Writes events to a journal. Until the user has decided they wait in memory only, since a first start's events are not sent
/// twice; a refusal drops them.
/// </summary>
public sealed class AnalyticsPlugin(PluginFaults faults)
{
    public const string FileName = "analytics.jsonl";

    private const string InstanceIdKey = "Device.AppInstanceId";
    private const int MostUndecided = 100;

    private readonly List<Action<Journal>> _undecided = [];
    private bool _isDecided;
    private PluginListener? _listener;
    private Journal? _journal;

    internal AnalyticsPlugin GetInstance() => this;

    internal void SetListener(PluginListener listener) => _listener = listener;

    internal void GetAppInstanceId() => faults.Answer(_listener, "AppInstanceIdReceived", StoredId.Get(InstanceIdKey));

    internal void SetConsent(bool hasConsent)
    {
        (_isDecided, _journal) = (true, hasConsent ? _journal ?? new Journal(FileName) : null);
        _undecided.ForEach(Record);
        _undecided.Clear();
    }

    internal void LogEvent(string name) => Record(journal => journal.Write("event", name));

    internal void LogEvent(string name, ParameterBundle parameters) =>
        Record(journal => journal.Write("event", name, parameters.Values));

    internal void SetUserId(string? id) => Record(journal => journal.Write("user", id));

    internal void SetUserProperty(string name, string? value) => Record(journal => journal.Write("property", name, value));

    private void Record(Action<Journal> write)
    {
        if (_journal is not null)
            write(_journal);
        else if (!_isDecided && _undecided.Count < MostUndecided)
            _undecided.Add(write);
    }
}
