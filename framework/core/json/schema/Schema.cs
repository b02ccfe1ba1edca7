namespace Pryndle.Serialization.Json;

/// <summary>A description of a type's JSON form, for editing tools.</summary>
public sealed class Schema
{
    public Dictionary<string, SchemaFieldDefinition> fields = [];

    /// <summary>By the references that the fields use.</summary>
    public Dictionary<string, SchemaTypeDefinition> types = [];
}
