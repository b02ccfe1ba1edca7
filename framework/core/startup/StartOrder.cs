using System.Text;

namespace Pryndle.Initialization;

/// <summary>Finds the registered services and puts them in the order in which they can start.</summary>
internal sealed class StartOrder
{
    private readonly List<Type> _kinds;
    private readonly List<CoreServiceInitializer> _services;
    private bool _areRequirementsMet = true;

    private StartOrder(PropertyTree config)
    {
        var all = ReflectionUtility.GetInheritingTypes(typeof(ICoreService), includeAbstract: true, includeInterfaces: true).ToList();
        _kinds = all.FindAll(type => type.IsDefined(typeof(ServiceTypeKeyAttribute), inherit: false));
        _services =
        [
            .. all.Where(type => !type.IsAbstract && !_kinds.Exists(type.IsAssignableTo)).Select(type => new TypeCoreServiceInitializer(type)),
            .. _kinds.Select(kind => new TypeConfigurableCoreServiceInitializer(kind, config)).Where(service => service.CanCreateInstance),
        ];
    }

    /// <summary>Null, with the reason logged, when a required service is missing or ambiguous.</summary>
    /// <exception cref="InvalidOperationException">The dependencies form a cycle.</exception>
    public static List<CoreServiceInitializer>? Find(PropertyTree config)
    {
        var order = new StartOrder(config);
        var sorted = order._services.TopologicalSort(order.DependenciesOf, throwOnCycle: true);
        return order._areRequirementsMet ? sorted : null;
    }

    private IEnumerable<CoreServiceInitializer> DependenciesOf(CoreServiceInitializer service)
    {
        var (required, after) = (service.RequiredServices, service.InitializeAfterServices);
        if (required is null && after is null)
            return _services.Where(other => _kinds.Exists(other.Matches));

        CheckRequirements(service, required ?? []);
        return Matching(required ?? []).Concat(Matching(after ?? []));
    }

    private List<CoreServiceInitializer> Matching(params string[] typeNames) =>
        _services.FindAll(service => typeNames.Select(ReflectionUtility.GetTypeIncludingFormerNames).Any(service.Matches));

    private void CheckRequirements(CoreServiceInitializer service, string[] required)
    {
        var missing = Array.FindAll(required, name => Matching(name).Count == 0);
        var redundant = Array.FindAll(required, name => Matching(name).Count > 1);
        if (missing.Length + redundant.Length == 0)
            return;

        var message = new StringBuilder($"Cannot Initialize Core. Services required by '{service.ServiceType!.FullName}' are not set up correctly.");
        if (missing.Length > 0)
            message.Append("\nMissing required services: ").AppendJoin(", ", missing.Select(name => $"'{name}'")).Append('.');
        if (redundant.Length > 0)
            message.Append("\nRedundant implementations found of required service types:");

        foreach (var name in redundant)
            message.Append($"\n'{name}': ").AppendJoin("", Matching(name).Select(match => $"'{match.ServiceType!.FullName}', "));

        Log.Error(message.Append("\nCheck Service Facade Config Node, install missing services or remove redundant implementations of services."));
        _areRequirementsMet = false;
    }
}
