namespace Pryndle.Serialization.Json;

/// <summary>A leaf that keeps a scalar's source text and knows its JSON type.</summary>
public sealed class JsonProperty(string? value, JsonObjectType objectType = JsonObjectType.String) : SmartProperty<string?>(value)
{
    public JsonProperty() : this(null) => EnquoteValue = false;

    public static JsonProperty Null => new(PropertyTree.NullText, JsonObjectType.Null);

    public JsonObjectType ObjectType { get; set; } = objectType;

    public bool EnquoteValue { get; set; } = objectType == JsonObjectType.String;
}
