namespace Pryndle.Serialization.Json;

/// <summary>Always records the value's concrete type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
