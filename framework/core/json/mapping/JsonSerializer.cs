using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Pryndle.Serialization.Json;

/// <summary>Writes program objects as compact JSON, field by field.</summary>
public static class JsonSerializer
{
    /// <summary>The member that names an object's concrete type, where the field's type does not.</summary>
    public const string EncodedTypeKey = "core_InstanceType";

    /// <summary>With a key, the result is one member and not a whole value.</summary>
    public static string Serialize(object? objectToSerialize, string? key)
    {
        var json = new StringBuilder();
        if (!string.IsNullOrEmpty(key))
            json.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');

        WriteValue(json, objectToSerialize, null, key);
        return json.ToString();
    }

    private static void WriteValue(StringBuilder json, object? value, FieldInfo? field = null, string? key = null)
    {
        if (ScalarOf(value, field) is { } scalar)
        {
            json.Append(scalar);
            return;
        }

        var type = value!.GetType();
        switch (value)
        {
            case PropertyTree tree when type == typeof(PropertyTree):
                json.Append(Json.GetJsonFromPropertyTree(tree));
                break;
            case ICustomJsonSerialization custom:
                json.Append(Json.GetJsonFromPropertyTree(custom.Serialize()));
                break;
            case IDictionary dictionary:
                WriteDictionary(json, dictionary);
                break;
            case Array { Length: > 0 } array:
                WriteDimension(json, array, []);
                break;
            case IEnumerable items when !type.IsDefined(typeof(SerializeToJsonDirectlyAttribute)):
                WriteAll(json, "[]", items.Cast<object?>(), item => WriteValue(json, item));
                break;
            case nint or nuint:
                Log.ErrorFormat("Unable to parse object {0} of type {1} with key {2}", value, type, key);
                break;
            default:
                WriteObject(json, value, field);
                break;
        }
    }

    private static string? ScalarOf(object? value, FieldInfo? field)
    {
        var isQuoted = field?.IsDefined(typeof(SerializeToJsonAsStringAttribute)) ?? false;
        return value switch
        {
            null => PropertyTree.NullText,
            string text => Json.Quote(text),
            Enum member when isQuoted || member.GetType().IsDefined(typeof(SerializeToJsonAsStringAttribute)) =>
                Json.Quote(member.ToString()),
            Enum member => member.ToString("D"),
            DateTime date => Json.Enquote(date.ToString("s")),
            IConvertible primitive => isQuoted ? Json.Enquote(TextOf(primitive)) : TextOf(primitive),
            _ => null,
        };
    }

    private static string TextOf(object primitive) => primitive switch
    {
        bool flag => flag ? "true" : "false",
        char character => TextOf((int)character),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(primitive, CultureInfo.InvariantCulture)!,
    };

    private static void WriteObject(StringBuilder json, object value, FieldInfo? holder)
    {
        var type = value.GetType();
        var members = JsonUtility.GetSerializableFields(type)
            .Select(field => (Key: JsonUtility.KeyOf(field), Value: field.GetValue(value), Field: (FieldInfo?)field));

        var marker = typeof(EncodeInstanceTypeToJsonAttribute);
        if (type.IsDefined(marker) || (holder is not null && (holder.IsDefined(marker) || holder.FieldType.IsAbstract)))
            members = members.Prepend((EncodedTypeKey, ReflectionUtility.StoredNameOf(type), null));

        WriteAll(json, "{}", members, member =>
            WriteValue(json.Append(Json.Enquote(member.Key)).Append(':'), member.Value, member.Field, member.Key));
    }

    private static void WriteDictionary(StringBuilder json, IDictionary dictionary)
    {
        var problem = dictionary.GetType().GenericTypeArguments switch
        {
            [] => "Can't serialize non-generic dictionary",
            not [_, _] => "Can't serialize dictionary of different number of args than 2!",
            [var key, _] when !JsonDeserializer.IsKeyType(key) =>
                $"Type {key.FullName} can't be used as a key in serialized dictionary!",
            _ => null,
        };

        if (problem is null)
        {
            WriteAll(json, "{}", dictionary.Keys.Cast<object>(), key =>
                WriteValue(json.Append(Json.Quote(TextOf(key))).Append(':'), dictionary[key]));
            return;
        }

        Log.Error(problem);
        json.Append(PropertyTree.NullText);
    }

    private static void WriteDimension(StringBuilder json, Array array, int[] indexes)
    {
        if (indexes.Length == array.Rank)
            WriteValue(json, array.GetValue(indexes));
        else
            WriteAll(json, "[]", Enumerable.Range(0, array.GetLength(indexes.Length)),
                index => WriteDimension(json, array, [.. indexes, index]));
    }

    private static void WriteAll<T>(StringBuilder json, string brackets, IEnumerable<T> items, Action<T> write)
    {
        json.Append(brackets[0]);
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
                json.Append(',');

            write(item);
        }

        json.Append(brackets[1]);
    }
}
