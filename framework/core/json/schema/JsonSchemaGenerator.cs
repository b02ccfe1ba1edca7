using System.Globalization;
using System.Reflection;

namespace Pryndle.Serialization.Json;

/// <summary>Describes what the serializer would write for a type.</summary>
public static class JsonSchemaGenerator
{
    private static readonly Dictionary<Type, (string Reference, string Kind)> Primitives = new()
    {
        [typeof(bool)] = ("bool", "boolean"),
        [typeof(char)] = ("char", "string"),
        [typeof(string)] = ("string", "string"),
        [typeof(decimal)] = ("decimal", "decimal"),
        [typeof(double)] = ("double", "decimal"),
        [typeof(float)] = ("float", "decimal"),
        [typeof(int)] = ("int", "integer"),
        [typeof(long)] = ("long", "integer"),
        [typeof(short)] = ("short", "integer"),
        [typeof(uint)] = ("uint", "integer"),
        [typeof(ulong)] = ("ulong", "integer"),
        [typeof(ushort)] = ("ushort", "integer"),
    };

    public static Schema Generate(Type type)
    {
        var schema = new Schema();
        schema.fields = DescribeFields(schema, type);
        return schema;
    }

    private static Dictionary<string, SchemaFieldDefinition> DescribeFields(Schema schema, Type type) =>
        JsonUtility.GetSerializableFields(type).DistinctBy(JsonUtility.KeyOf)
            .ToDictionary(JsonUtility.KeyOf, field => Describe(schema, field));

    private static SchemaFieldDefinition Describe(Schema schema, FieldInfo field)
    {
        Type[] possible = field.FieldType.IsAbstract
            ? [.. ReflectionUtility.GetInheritingTypes(field.FieldType)]
            : [field.FieldType];
        return new SchemaFieldDefinition
        {
            title = field.Name,
            possibleTypes = possible,
            possibleTypesId = Array.ConvertAll(possible, type => Refer(schema, type)),
            hideInInspector = !field.IsPublic,
            isGeneric = field.FieldType.IsGenericType,
            field = field,
        };
    }

    /// <summary>Defines the type in the schema, once, and returns its reference.</summary>
    private static string Refer(Schema schema, Type type)
    {
        var reference = ReferenceOf(type);

        // Reserved before it is described, since a type may contain itself.
        if (schema.types.TryAdd(reference, new SchemaTypeDefinition()))
        {
            schema.types[reference] = Define(schema, type);
            schema.types[reference].assemblyType = type;
        }

        return reference;
    }

    private static string ReferenceOf(Type type)
    {
        if (Primitives.TryGetValue(type, out var primitive))
            return primitive.Reference;
        if (!ReflectionUtility.IsListOrArray(type))
            return type.FullName!;

        var element = ReflectionUtility.GetArrayTypeElementType(type).FullName;
        return type.IsArray ? $"{element}[]" : $"List<{element}>";
    }

    private static SchemaTypeDefinition Define(Schema schema, Type type)
    {
        if (Primitives.TryGetValue(type, out var primitive))
            return new SchemaTypeDefinition { type = primitive.Kind };
        if (ReflectionUtility.IsListOrArray(type))
            return DefineArray(schema, ReflectionUtility.GetArrayTypeElementType(type));
        if (type.IsEnum)
            return DefineEnum(type);
        if (!type.IsPrimitive)
            return new ComplexSchemaTypeDefinition { type = "object", properties = DescribeFields(schema, type) };

        Log.Error("UNKNOWN TYPE");
        return new SchemaTypeDefinition();
    }

    private static ArraySchemaTypeDefinition DefineArray(Schema schema, Type elementType) =>
        new() { type = "array", element = Refer(schema, elementType) };

    private static EnumSchemaTypeDefinition DefineEnum(Type type) => new()
    {
        type = "enum",
        insertType = type.IsDefined(typeof(SerializeToJsonAsStringAttribute)) ? "string" : "integer",
        values = Enum.GetNames(type).ToDictionary(
            name => name, name => Convert.ToInt32(Enum.Parse(type, name), CultureInfo.InvariantCulture)),
    };
}
