using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Haulworks.Plugins;

/// <summary>
/// A file of JSON lines in the data folder, in place of a server. A full one becomes the single older file, so that together
/// they stay small.
/// </summary>
public sealed class Journal(string fileName)
{
    public const int MaxBytes = 512 * 1024;

    private readonly string _path = Path.Combine(Application.DataFolder, fileName);
    private readonly Lock _gate = new();
    private bool _hasComplained;

    public void Write(string kind, string? name, object? value = null)
    {
        var line = ToLine(kind, name, value);
        lock (_gate)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                    file.MoveTo(_path + ".old", overwrite: true);

                DataFiles.AppendAllBytes(_path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!_hasComplained)
                    EngineLog.Warning($"Could not write to {fileName}: {error.Message}");

                _hasComplained = true;
            }
        }
    }

    /// <summary>Written by hand, since the serializer's first use would stall a frame.</summary>
    private static ReadOnlySpan<byte> ToLine(string kind, string? name, object? value)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("kind", kind);
            WriteMember(json, "name", name);
            WriteMember(json, "value", value);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private static void WriteMember(Utf8JsonWriter json, string name, object? value)
    {
        if (value is null)
            return;

        json.WritePropertyName(name);
        if (value is bool flag)
            json.WriteBooleanValue(flag);
        else if (value is IReadOnlyDictionary<string, object> members)
            WriteObject(json, members);
        else if (value is int or long or float or double
            && double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
            json.WriteRawValue(Convert.ToString(value, CultureInfo.InvariantCulture)!);
        else
            json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    private static void WriteObject(Utf8JsonWriter json, IReadOnlyDictionary<string, object> members)
    {
        json.WriteStartObject();
        foreach (var (name, value) in members)
            WriteMember(json, name, value);

        json.WriteEndObject();
    }
}
