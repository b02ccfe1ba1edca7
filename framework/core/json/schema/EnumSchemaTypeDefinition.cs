namespace Pryndle.Serialization.Json;

public sealed class EnumSchemaTypeDefinition : SchemaTypeDefinition
{
    public string insertType = "integer";
    public Dictionary<string, int> values = [];
}
