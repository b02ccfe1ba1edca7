namespace Pryndle;

/// <summary>Marks an interface as a kind of service whose class the configuration names at that path.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public class ServiceTypeKeyAttribute(string typeKey, string defaultType = "") : Attribute
{
    public string TypeKey => typeKey;

    public string DefaultType => defaultType;
}

/// <summary>Marks the interface by which a service of no configurable kind is known.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceInitializationConfigurationAttribute : Attribute
{
    public bool FailCoreInitializationOnServiceInitializationFail { get; set; }
}
