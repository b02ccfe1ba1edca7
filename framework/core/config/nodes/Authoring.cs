namespace Pryndle.Config;

// What authoring tools read from a node's declaration. Nothing looks at it while the game runs.

/// <summary>Adds settings to a node of another module.</summary>
public abstract class ConfigNodeExtension : Asset
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode node);
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToConfig : Attribute;

/// <summary>Offers a field's values as a drop-down list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class SelectorAttribute : Attribute;

public class ConfigValueSelectorAttribute(string path, string? fieldName = null) : SelectorAttribute
{
    public string Path => path;

    public string? FieldName => fieldName;
}

public sealed class ConfigNestedValueSelectorAttribute(string path, string? fieldName = null)
    : ConfigValueSelectorAttribute(path, fieldName)
{
    public bool OnlyLeaves { get; set; }
}

public sealed class ConfigsMultipleValueSelectorAttribute(string[] paths, string[] fieldNames) : SelectorAttribute
{
    public string[] Paths => paths;

    public string[] FieldNames => fieldNames;
}

public sealed class TypeSelectorAttribute(Type baseType) : SelectorAttribute
{
    public Type BaseType => baseType;

    public bool IncludeBaseType { get; set; }

    public Type[] ExcludeDerivingFrom { get; set; } = [];
}
