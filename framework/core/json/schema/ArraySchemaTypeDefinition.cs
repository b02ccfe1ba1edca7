namespace Pryndle.Serialization.Json;

public sealed class ArraySchemaTypeDefinition : SchemaTypeDefinition
{
    public string element = "";
}
