namespace Pryndle.Initialization;

/// <summary>For a service class of no configurable kind.</summary>
public sealed class TypeCoreServiceInitializer(Type serviceType) : CoreServiceInitializer
{
    public override Type ServiceType => serviceType;

    public override Type ServiceIdentifyingType { get; } =
        Array.Find(serviceType.GetInterfaces(), type => type.IsDefined(typeof(ServiceIdentifyingTypeAttribute), inherit: false)) ?? serviceType;
}
