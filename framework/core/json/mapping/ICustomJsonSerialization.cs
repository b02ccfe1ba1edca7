namespace Pryndle.Serialization.Json;

/// <summary>A type that maps itself.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree propertyTree);
}
