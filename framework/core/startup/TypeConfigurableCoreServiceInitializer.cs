using System.Reflection;

namespace Pryndle.Initialization;

/// <summary>For a kind of service, whose class the configuration may choose.</summary>
public sealed class TypeConfigurableCoreServiceInitializer(Type kind, PropertyTree config) : CoreServiceInitializer
{
    public override Type? ServiceType { get; } = ResolveServiceType(kind, config);

    public override Type ServiceIdentifyingType => kind;

    private static Type? ResolveServiceType(Type kind, PropertyTree config)
    {
        if (kind.GetCustomAttribute<ServiceTypeKeyAttribute>() is not { } key)
        {
            Log.ErrorFormat("Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.", kind.FullName);
            return null;
        }

        if (config.GetProperty(key.TypeKey)?.Value is not ({ Length: > 0 } and not PropertyTree.NullText and var name))
            return ReflectionUtility.GetTypeIncludingFormerNames(key.DefaultType);

        var type = ReflectionUtility.GetTypeIncludingFormerNames(name);
        if (type is null)
        {
            Log.ErrorFormat("The reflected type {0} was not found in Assembly. This might have happened because of namespace change. "
                + "Please verify your 'Services Facade Config'", name);
        }

        return type;
    }
}
