using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Haulworks.Engine;

/// <summary>
/// Save records as JSON: public fields and those marked <see cref="SavedAttribute"/>, by name and in declaration order.
/// A missing key leaves the field's default, as does a null in place of a text, and an unknown key is ignored.
/// </summary>
public static class RecordJson
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SavedFields = new();

    /// <summary>Kept from one save to the next, since growing it anew each time would leave half a megabyte of litter.</summary>
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _buffer;

    public static string Write(object record)
    {
        var buffer = _buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer))
            WriteValue(writer, record);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="FormatException">The text is not JSON, or a value does not fit its field.</exception>
    public static T Read<T>(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return (T)ReadRecord(document.RootElement, typeof(T));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or OverflowException or ArgumentException)
        {
            throw new FormatException($"Not a valid {typeof(T).Name}: {error.Message}", error);
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number: JsonNumbers.Write(writer, number); break;
            case double number: JsonNumbers.Write(writer, number); break;
            case IConvertible integer: writer.WriteNumberValue(integer.ToInt64(null)); break;
            case List<bool> flags: WriteFlags(writer, flags); break;
            case IList list: WriteList(writer, list); break;
            default: WriteRecord(writer, value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList list)
    {
        writer.WriteStartArray();
        foreach (var item in list)
            WriteValue(writer, item);

        writer.WriteEndArray();
    }

    /// <summary>Nearly all of a save is the ground's flags, which are worth writing without a box around each.</summary>
    private static void WriteFlags(Utf8JsonWriter writer, List<bool> flags)
    {
        writer.WriteStartArray();
        foreach (var flag in flags)
            writer.WriteBooleanValue(flag);

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record));
        }

        writer.WriteEndObject();
    }

    private static object ReadValue(JsonElement element, Type type, WithinAttribute? limits) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, element.GetInt64()),
        TypeCode.String => element.GetString() ?? "",
        TypeCode.Boolean => element.GetBoolean(),
        TypeCode.Object => type.IsAssignableTo(typeof(IList)) ? ReadList(element, type, limits) : ReadRecord(element, type),
        var number => Confine(ReadNumber(element, number), limits),
    };

    private static IConvertible ReadNumber(JsonElement element, TypeCode type) => type switch
    {
        TypeCode.Single => JsonNumbers.ReadFloat(element),
        TypeCode.Double => JsonNumbers.ReadDouble(element),
        _ => (IConvertible)Convert.ChangeType(element.GetInt64(), type, null),
    };

    private static object Confine(IConvertible number, WithinAttribute? limits) =>
        limits is null ? number : Convert.ChangeType(limits.Confine(number.ToDouble(null)), number.GetTypeCode(), null);

    private static IList ReadList(JsonElement element, Type type, WithinAttribute? limits)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items.SetValue(ReadValue(item, itemType, limits), index++);

        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement element, Type type)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"Expected a {type.Name} record, but found {element.ValueKind}.");

        var record = type.GetConstructor(InstanceMembers.Declared, [])?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            if (!element.TryGetProperty(field.Name, out var value) || (value.ValueKind == JsonValueKind.Null && CanBeNull(field)))
                continue;

            // Records keep their numbers, lists and records set, so a null there is damage: taking the default would
            // quietly lose what the field held.
            if (value.ValueKind == JsonValueKind.Null)
                throw new FormatException($"Expected a value for {field.Name} in a {type.Name} record, but found Null.");

            field.SetValue(record, ReadValue(value, field.FieldType, field.GetCustomAttribute<WithinAttribute>()));
        }

        return record;
    }

    private static bool CanBeNull(FieldInfo field) =>
        field.FieldType == typeof(string) || Nullable.GetUnderlyingType(field.FieldType) is not null;

    private static FieldInfo[] FieldsOf(Type type) =>
        SavedFields.GetOrAdd(type, static type => [.. InstanceMembers.FieldsOf(type).Where(IsSaved)]);

    private static bool IsSaved(FieldInfo field) => field.IsPublic || field.IsDefined(typeof(SavedAttribute));
}
