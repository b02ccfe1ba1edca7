namespace Pryndle.Serialization.Json;

/// <summary>Writes numbers in quotes, and enumerations by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
