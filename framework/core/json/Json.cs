using System.Globalization;
using System.Text;

namespace Pryndle.Serialization.Json;

/// <summary>Converts between JSON text, property trees and program objects.</summary>
public static class Json
{
    public static PropertyTree GetPropertyTreeFromJson(string? input) => JsonParser.ParseJsonToPropertyTree(input, 0, out _);

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        Print(JsonParser.GetJsonFromPropertyTree(tree), prettyPrint);

    public static string SerializeToString(object? value, bool prettyPrint = false) =>
        Print(JsonSerializer.Serialize(value, null), prettyPrint);

    public static PropertyTree SerializeToPropertyTree(object? value) => GetPropertyTreeFromJson(SerializeToString(value));

    public static object? DeserializeFromString(Type type, string? input) =>
        DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(input));

    public static T DeserializeFromString<T>(string? input) => (T)DeserializeFromString(typeof(T), input)!;

    public static object? DeserializeFromPropertyTree(Type type, PropertyTree propertyTree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, propertyTree);

    public static T DeserializeFromPropertyTree<T>(PropertyTree propertyTree) =>
        (T)DeserializeFromPropertyTree(typeof(T), propertyTree)!;

    /// <summary>Puts quotes around the text, without escaping it.</summary>
    public static string Enquote(string? val) => $"\"{val}\"";

    public static string Escape(string? stringToEscape)
    {
        var escaped = new StringBuilder();
        foreach (var character in stringToEscape ?? "")
        {
            _ = character switch
            {
                '\b' => escaped.Append("\\b"),
                '\t' => escaped.Append("\\t"),
                '\n' => escaped.Append("\\n"),
                '\f' => escaped.Append("\\f"),
                '\r' => escaped.Append("\\r"),
                '\\' or '"' => escaped.Append('\\').Append(character),
                _ when IsInvisible(character) => escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => escaped.Append(character),
            };
        }

        return escaped.ToString();
    }

    internal static string Quote(string? text) => Enquote(Escape(text));

    private static string Print(string json, bool prettyPrint) => prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;

    private static bool IsInvisible(int code) => code is <= 0x1F or (>= 0x7F and <= 0x9F) or 0xAD or (>= 0x600 and <= 0x604)
        or 0x70F or 0x17B4 or 0x17B5 or (>= 0x200C and <= 0x200F) or (>= 0x2028 and <= 0x202F) or (>= 0x2060 and <= 0x206F)
        or 0xFEFF or >= 0xFFF0;
}
