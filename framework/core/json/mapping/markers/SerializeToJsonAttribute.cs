namespace Pryndle.Serialization.Json;

/// <summary>Maps a field that would otherwise be left out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
