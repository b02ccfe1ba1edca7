using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Pryndle.Serialization.Json;

public static partial class JsonUtility
{
    public static bool IsValidJsonNumber(string? val) => val is not null && Number().IsMatch(val);

    /// <summary>Lays compact JSON out on lines, indented with tabs.</summary>
    public static string PrettyPrintJson(string str)
    {
        var pretty = new StringBuilder();
        var (depth, isInString, isEscaped) = (0, false, false);
        foreach (var character in str)
        {
            isInString ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            _ = character switch
            {
                _ when isInString => pretty.Append(character),
                '{' or '[' => NewLine(pretty.Append(character), ++depth),
                '}' or ']' => NewLine(pretty, --depth).Append(character),
                ',' => NewLine(pretty.Append(character), depth),
                ':' => pretty.Append(": "),
                _ => pretty.Append(character),
            };
        }

        return pretty.ToString();

        static StringBuilder NewLine(StringBuilder text, int depth) => text.Append('\n').Append('\t', Math.Max(depth, 0));
    }

    /// <summary>The fields that are mapped to JSON members, those of the most derived class first.</summary>
    public static List<FieldInfo> GetSerializableFields(Type type, params Type[] ignoreFieldAttributesTypes) =>
    [
        .. ReflectionUtility.GetAllFieldsForType(type)
            .Where(field => IsMapped(field) && !Array.Exists(ignoreFieldAttributesTypes, marker => field.IsDefined(marker))),
    ];

    /// <summary>The member's name when it is written.</summary>
    internal static string KeyOf(FieldInfo field) => field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name;

    private static bool IsMapped(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)) || field.IsDefined(typeof(DontSerializeToJsonAttribute)))
            return false;

        return field.IsDefined(typeof(SerializeToJsonAttribute))
            || (field.IsPublic ? !field.IsDefined(typeof(NonSerializedAttribute)) : field.IsDefined(typeof(AuthoredAttribute)));
    }

    [GeneratedRegex(@"\A-?(?>0|[1-9][0-9]*)(?>\.[0-9]+)?(?>[eE][+-]?[0-9]+)?\z")]
    private static partial Regex Number();
}
