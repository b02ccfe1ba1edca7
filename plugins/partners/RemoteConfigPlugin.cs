using Pryndle.Config;
using System.Text.Json;

namespace Haulworks.Plugins;

/// <summary>Serves the shipped values, with those of a file in the data folder on top. A broken file fails the fetch.</summary>
public sealed class RemoteConfigPlugin(PluginFaults faults)
{
    public const string FileName = "remote-config.json";

    private PluginListener? _listener;
    private RecordList _fetched = new([]);

    internal RemoteConfigPlugin GetInstance() => this;

    internal void SetListener(PluginListener listener) => _listener = listener;

    /// <summary>Reading a file costs nothing, so every fetch is a fresh one, whatever the interval.</summary>
    internal void Initialize(int minimumFetchInterval) => faults.Answer(_listener, "OnInitializeSucceeded");

    internal void Fetch() =>
        faults.Answer(_listener, !faults.FailsRemoteConfigFetch && TryRead() ? "OnFetchSucceeded" : "OnFetchFailed");

    internal RecordList GetRemoteConfigs() => faults.FetchesEmptyRemoteConfig ? new([]) : _fetched;

    /// <summary>Every value is a text to its reader: numbers and flags are passed on as they were written.</summary>
    private static List<Record> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The file does not hold an object.");

        var records = new List<Record>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var text = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            records.Add(new Record(member.Name, text));
        }

        return records;
    }

    private bool TryRead()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        try
        {
            // One too large to be a file of settings is set aside, and the shipped values stand.
            var overrides = SettingsFile.ReadText(path) is { } text ? Parse(text) : [];
            _fetched = new RecordList([.. Parse(ShippedFiles.Read(FileName)), .. overrides]);
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not read {path}: {error.Message}");
            return false;
        }
    }

    internal sealed record Record(string Key, string Value);

    internal sealed class RecordList(Record[] records)
    {
        public int Size() => records.Length;

        public Record Get(int index) => records[index];
    }
}
