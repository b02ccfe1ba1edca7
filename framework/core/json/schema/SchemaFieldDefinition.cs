using System.Reflection;

namespace Pryndle.Serialization.Json;

public sealed class SchemaFieldDefinition
{
    public required string title;
    public required Type[] possibleTypes;
    public required string[] possibleTypesId;
    public bool hideInInspector;
    public bool isGeneric;
    public required FieldInfo field;
}
