/*
 * Describes a service whose class is already known at construction, so no configuration is read.
 * The constructor sets both types before it makes the inherited call.
 */
namespace Pryndle.Initialization;

/// <summary>For a service class of no configurable kind.</summary>
public sealed class TypeCoreServiceInitializer<T> : CoreServiceInitializer<T> where T : class, ICoreServiceBase
{
    public TypeCoreServiceInitializer(Type serviceType)
    {
        ServiceType = serviceType;
        // The first marked interface, inherited ones included, identifies the service; without
        // one, the class identifies itself.
        ServiceIdentifyingType = Array.Find(serviceType.GetInterfaces(), IsIdentifying) ?? serviceType;
        InitializeRequiredServicesTypesList();
    }

    public override Type ServiceType { get; }

    public override Type ServiceIdentifyingType { get; }

    private static bool IsIdentifying(Type type) => type.IsDefined(typeof(ServiceIdentifyingTypeAttribute), inherit: false);
}
