/*
 * Finds the class for one configurable kind of service. The attribute on the kind gives a
 * configuration path and a default name; Initialize resolves the class and only then calls the
 * inherited InitializeRequiredServicesTypesList. ServiceType is null until Initialize has run, and
 * stays null when no class is found.
 */
using System.Reflection;

namespace Pryndle.Initialization;

/// <summary>For a kind of service, whose class the configuration may choose.</summary>
public class TypeConfigurableCoreServiceInitializer<T>(Type kind, PropertyTree config) : CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    private Type? _serviceType;

    public override Type? ServiceType => _serviceType;

    public override Type ServiceIdentifyingType => kind;

    /// <summary>The attribute on the kind that says where the configuration names its class.</summary>
    protected virtual Type TypeDefiningAttributeType => typeof(ServiceTypeKeyAttribute);

    public override void Initialize()
    {
        _serviceType = ResolveServiceType();
        InitializeRequiredServicesTypesList();
    }

    protected virtual Type? ResolveServiceType()
    {
        // An override of TypeDefiningAttributeType must name ServiceTypeKeyAttribute or a subclass
        // of it, or this test fails for a marked kind too.
        if (kind.GetCustomAttribute(TypeDefiningAttributeType) is not ServiceTypeKeyAttribute key)
        {
            Log.ErrorFormat("Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.", kind.FullName);
            return null;
        }

        var name = config.GetProperty(key.TypeKey, defaultValue: null)?.Value;
        // A name that is not set selects the default of the kind, such as
        // Pryndle.Audio.AudioService for IAudioService.
        if (name is null or "" or PropertyTree.NullText)
            return ReflectionUtility.GetTypeIncludingFormerNames(key.DefaultType);

        var type = ReflectionUtility.GetTypeIncludingFormerNames(name);
        // A name that is set but unknown does not fall back to the default: the result is null.
        if (type is null)
        {
            Log.ErrorFormat("The reflected type {0} was not found in Assembly. This might have happened because of namespace "
                + "change. Please verify your 'Services Facade Config'", name);
        }

        return type;
    }
}
