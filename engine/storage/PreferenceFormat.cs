using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>The preferences as one JSON object: integers and texts as they are, a float as <c>{"float": 1.5}</c>.</summary>
internal static class PreferenceFormat
{
    private const string FloatKey = "float";
    private const int SegmentLength = 8192;

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Parses the file as it is on disk; a byte-order mark that an editor may have put before it is skipped.</summary>
    public static JsonDocument Parse(ReadOnlyMemory<byte> json) =>
        JsonDocument.Parse(json.Span.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json);

    /// <summary>
    /// The values of a parsed file. The entries of the key left out are not read, and one that the store cannot hold is left
    /// out too, so that whoever reads it gets the default.
    /// </summary>
    /// <exception cref="InvalidOperationException">The file is not a JSON object.</exception>
    public static Dictionary<string, object> Read(JsonElement preferences, string? leftOut = null)
    {
        var values = new Dictionary<string, object>();
        foreach (var entry in preferences.EnumerateObject())
        {
            if (leftOut is not null && entry.NameEquals(leftOut))
                continue;

            if (TryReadValue(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                EngineLog.Warning($"The preference \"{Sentence.Clip(entry.Name)}\" holds {Describe(entry.Value)}, and its default is used.");
        }

        return values;
    }

    public static void Write(Stream stream, KeyValuePair<string, object>[] values)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }

        writer.WriteEndObject();
    }

    private static object? TryReadValue(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Object when value.TryGetProperty(FloatKey, out var number) => JsonNumbers.ReadFloat(number),
                JsonValueKind.Number => value.GetInt32(),
                _ => null,
            };
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => $"the number {Sentence.Clip(value.GetRawText())}, which is not a whole number that it can keep",
        JsonValueKind.Object => "an object that is not a number",
        JsonValueKind.Array => "a list",
        var kind => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// Given a whole save at once, the writer would borrow megabytes to escape it, and the thread would keep them.
    /// </summary>
    private static void WriteText(Utf8JsonWriter writer, ReadOnlySpan<char> text)
    {
        for (; text.Length > SegmentLength; text = text[SegmentLength..])
        {
            writer.WriteStringValueSegment(text[..SegmentLength], isFinalSegment: false);
            writer.Flush();
        }

        writer.WriteStringValueSegment(text, isFinalSegment: true);
    }

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteStartObject();
                writer.WritePropertyName(FloatKey);
                JsonNumbers.Write(writer, number);
                writer.WriteEndObject();
                break;
            default:
                WriteText(writer, (string)value);
                break;
        }
    }
}
