namespace Pryndle.Serialization.Json;

public class SchemaTypeDefinition
{
    public string type = "";
    public Type? assemblyType;
}
