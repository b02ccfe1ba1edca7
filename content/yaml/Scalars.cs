using System.Globalization;
using System.Text.Json;

namespace Haulworks.Content;

/// <summary>
/// The single values of content files: texts, true and false, numbers (2.5K is 2500; also M, B and T), the names of an
/// enumeration, colours as "#RRGGBB" and items by their id.
/// </summary>
internal static class Scalars
{
    private const string Units = "KMBT";

    /// <summary>The value that a text spells, or null when it spells none of that type.</summary>
    public static object? Parse(string text, Type type) => type switch
    {
        _ when text.Length == 0 => null,
        _ when type == typeof(string) => text,
        _ when type == typeof(bool) => bool.TryParse(text, out var flag) ? flag : null,
        _ when type == typeof(double) => ParseNumber(text),
        _ when type == typeof(float) => (float?)ParseNumber(text),
        _ when type == typeof(long) => (long?)ParseWhole(text, long.MaxValue),
        _ when type == typeof(int) => (int?)ParseWhole(text, int.MaxValue),
        _ when type == typeof(Color) => Color.TryParse(text, out var color) ? color : null,
        _ when type == typeof(ItemData) => Items.Find(text),
        { IsEnum: true } => Enum.GetNames(type).Any(name => name.Equals(text, StringComparison.OrdinalIgnoreCase))
            ? Enum.Parse(type, text, ignoreCase: true)
            : null,
        _ => throw new NotSupportedException($"A content file cannot hold a {type.Name}."),
    };

    /// <summary>What was expected, to finish the sentence "... is not".</summary>
    public static string Describe(Type type) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(long) || type == typeof(int) => "a whole number",
        _ when type == typeof(Color) => "a colour such as \"#FFAA00\" (with its quotes)",
        _ when type == typeof(ItemData) => "the id of an item",
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type).Select(JsonNamingPolicy.CamelCase.ConvertName)),
        _ => "a number",
    };

    private static double? ParseNumber(string text)
    {
        var thousands = Units.IndexOf(text[^1]) + 1;
        var digits = thousands > 0 ? $"{text[..^1]}e{3 * thousands}" : text;
        var isNumber = double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        return isNumber && double.IsFinite(number) ? number : null;
    }

    private static double? ParseWhole(string text, double limit) =>
        ParseNumber(text) is { } number && double.IsInteger(number) && Math.Abs(number) < limit ? number : null;
}
