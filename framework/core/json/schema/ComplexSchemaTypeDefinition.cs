namespace Pryndle.Serialization.Json;

public sealed class ComplexSchemaTypeDefinition : SchemaTypeDefinition
{
    public Dictionary<string, SchemaFieldDefinition> properties = [];
}
