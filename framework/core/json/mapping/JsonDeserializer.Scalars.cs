using System.Globalization;

namespace Pryndle.Serialization.Json;

public static partial class JsonDeserializer
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Converts a scalar's text. On failure <paramref name="parsedValue"/> is the type's default.</summary>
    public static bool TryParseValueType(Type type, string? value, out object? parsedValue, JsonObjectType jsonObjectType)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        var isNothing = jsonObjectType is JsonObjectType.Null or JsonObjectType.Object or JsonObjectType.Array;
        if (isNothing && Type.GetTypeCode(type) == TypeCode.Object)
        {
            parsedValue = ZeroOf(type);
            return true;
        }

        var parsed = plain.IsEnum ? ParseEnum(plain, value ?? "") : Parse(plain, value ?? "");
        parsedValue = parsed ?? ZeroOf(type);
        return parsed is not null;
    }

    internal static bool IsKeyType(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>Also for the types that are not public, which a mapped field may well have.</summary>
    internal static object? ZeroOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static object? ReadScalar(Type type, SmartProperty<string?> leaf, string fieldName)
    {
        if (!TryParseValueType(type, leaf.Value, out var value, (leaf as JsonProperty)?.ObjectType ?? JsonObjectType.String))
            LogMismatch(fieldName, leaf.Value);

        return value;
    }

    private static void LogMismatch(string fieldName, string? text) =>
        Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", fieldName, text);

    private static object? ParseEnum(Type type, string text) => Number<int>(text) is { } number
        ? Enum.ToObject(type, number)
        : Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;

    private static object? Parse(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
        TypeCode.Char => text.Length == 1 ? text[0] : (char?)Number<ushort>(text),
        TypeCode.SByte => Number<sbyte>(text),
        TypeCode.Byte => Number<byte>(text),
        TypeCode.Int16 => Number<short>(text),
        TypeCode.UInt16 => Number<ushort>(text),
        TypeCode.Int32 => Number<int>(text),
        TypeCode.UInt32 => Number<uint>(text),
        TypeCode.Int64 => Number<long>(text),
        TypeCode.UInt64 => Number<ulong>(text),
        TypeCode.Single => Number<float>(text, NumberStyles.Any),
        TypeCode.Double => Number<double>(text, NumberStyles.Any),
        TypeCode.Decimal => Number<decimal>(text, NumberStyles.Any),
        TypeCode.DateTime => DateTime.TryParse(text, Invariant, out var date) ? date : null,
        _ => type == typeof(object) ? text : (object?)null,
    };

    private static T? Number<T>(string text, NumberStyles style = NumberStyles.Integer) where T : struct, INumberBase<T> =>
        T.TryParse(text, style, Invariant, out var number) ? number : null;
}
