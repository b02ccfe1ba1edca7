namespace Orlusk.Tech;

/// <summary>Names a singleton, and says whether it comes from the template at "Templates/[NAME]".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SingletonOptionsAttribute(string name, bool isTemplate) : Attribute
{
    public string Name { get; } = name;

    public bool IsTemplate { get; } = isTemplate;
}
