using System.Reflection;

namespace Pryndle.Serialization.Json;

/// <summary>A description of a type's JSON form, for editing tools.</summary>
public sealed class Schema
{
    public Dictionary<string, SchemaFieldDefinition> fields = [];

    /// <summary>By the references that the fields use.</summary>
    public Dictionary<string, SchemaTypeDefinition> types = [];
}

public sealed class SchemaFieldDefinition
{
    public required string title;
    public required Type[] possibleTypes;
    public required string[] possibleTypesId;
    public bool hideInInspector;
    public bool isGeneric;
    public required FieldInfo field;
}

public class SchemaTypeDefinition
{
    public string type = "";
    public Type? assemblyType;
}

public sealed class ArraySchemaTypeDefinition : SchemaTypeDefinition
{
    public string element = "";
}

public sealed class ComplexSchemaTypeDefinition : SchemaTypeDefinition
{
    public Dictionary<string, SchemaFieldDefinition> properties = [];
}

public sealed class EnumSchemaTypeDefinition : SchemaTypeDefinition
{
    public string insertType = "integer";
    public Dictionary<string, int> values = [];
}
