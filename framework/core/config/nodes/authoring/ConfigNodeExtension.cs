namespace Pryndle.Config;

/// <summary>For authoring tools: adds settings to a node of another module.</summary>
public abstract class ConfigNodeExtension : Asset
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode node);
}
