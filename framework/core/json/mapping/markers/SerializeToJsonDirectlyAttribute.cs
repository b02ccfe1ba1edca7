namespace Pryndle.Serialization.Json;

/// <summary>Writes a collection field by field, and not as a list.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;
