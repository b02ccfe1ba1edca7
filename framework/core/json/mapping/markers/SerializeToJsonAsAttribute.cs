namespace Pryndle.Serialization.Json;

/// <summary>Writes the field under another name; both names are read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
