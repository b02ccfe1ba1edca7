namespace Pryndle;

/// <summary>Marks an interface as a kind of service whose class the configuration names at that path.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public class ServiceTypeKeyAttribute(string typeKey, string defaultType = "") : Attribute
{
    public string TypeKey => typeKey;

    public string DefaultType => defaultType;
}
