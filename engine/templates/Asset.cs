namespace Haulworks.Engine;

/// <summary>Data that lives outside the scene, such as a mesh or an item's definition. Copies of a template share it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public int InstanceId { get; } = InstanceIds.Next();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
