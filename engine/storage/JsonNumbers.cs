/*
 * Writes finite values as JSON numbers and the rest as three fixed texts, which the readers turn
 * back into the same values.
 */
using System.Globalization;
using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>Floating-point values that read back unchanged. JSON has no infinity or NaN, so those are written as texts.</summary>
internal static class JsonNumbers
{
    public static void Write(Utf8JsonWriter writer, float value)
    {
        // Widening first would spell out the double's digits: 0.1f would become
        // 0.10000000149011612.
        if (float.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            Write(writer, (double)value);
    }

    public static void Write(Utf8JsonWriter writer, double value)
    {
        // The invariant culture gives exactly the names ReadDouble matches; another culture may
        // write a symbol such as ∞.
        if (double.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    public static float ReadFloat(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? (float)ReadDouble(element) : element.GetSingle();

    /// <summary>
    /// Matching is exact, so even "1.5" as a text throws.
    /// </summary>
    public static double ReadDouble(JsonElement element) => element.ValueKind != JsonValueKind.String
        ? element.GetDouble()
        : element.GetString() switch
        {
            "Infinity" => double.PositiveInfinity,
            "-Infinity" => double.NegativeInfinity,
            "NaN" => double.NaN,
            var text => throw new FormatException($"\"{text}\" is not a number."),
        };
}
