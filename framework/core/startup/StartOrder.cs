/*
 * Orders service initializers so that each comes after those it depends on. Sort hands
 * DependenciesOf to the topological sort; Matching turns type names into services from the list,
 * and CheckRequirements logs unmet requirements and clears the flag that Sort reads at the end.
 * That flag is not set back, so an instance serves one sort.
 */
using System.Globalization;
using System.Text;

namespace Pryndle.Initialization;

/// <summary>Puts services in an order in which they can start, and otherwise leaves them as they were registered.</summary>
internal sealed class StartOrder<T>(List<CoreServiceInitializer<T>> services, List<Type> kinds) where T : class, ICoreServiceBase
{
    private bool _areRequirementsMet = true;

    /// <summary>Null, with the reason logged, when a required service is missing or ambiguous.</summary>
    /// <exception cref="InvalidOperationException">The dependencies form a cycle.</exception>
    public List<CoreServiceInitializer<T>>? Sort()
    {
        // The flag may only be read after the sort, because requirements are checked as the sort
        // asks for dependencies. One unmet requirement does not end the sort, so those of other
        // services are logged too.
        var sorted = services.TopologicalSort(DependenciesOf, throwOnCycle: true);
        return _areRequirementsMet ? sorted : null;
    }

    private IEnumerable<CoreServiceInitializer<T>> DependenciesOf(CoreServiceInitializer<T> service)
    {
        var (required, after) = (service.RequiredServices, service.InitializeAfterServices);
        // Null and empty differ here: an empty list passes this test and yields no dependencies.
        if (required is null && after is null)
            return services.Where(other => kinds.Exists(other.Matches));

        // Only the required names are checked; an absent name in the other list simply matches
        // nothing.
        CheckRequirements(service, required ?? []);
        return Matching(required ?? []).Concat(Matching(after ?? []));
    }

    private List<CoreServiceInitializer<T>> Matching(params string[] typeNames) =>
        services.FindAll(service => typeNames.Select(ReflectionUtility.GetTypeIncludingFormerNames).Any(service.Matches));

    private void CheckRequirements(CoreServiceInitializer<T> service, string[] required)
    {
        // Exactly one match passes. If one name matches no service and another matches two, the
        // first is missing and the second redundant.
        var missing = Array.FindAll(required, name => Matching(name).Count == 0);
        var redundant = Array.FindAll(required, name => Matching(name).Count > 1);
        if (missing.Length + redundant.Length == 0)
            return;

        var message = new StringBuilder(
            $"Cannot Initialize Core. Services required by '{service.ServiceType!.FullName}' are not set up correctly.");
        if (missing.Length > 0)
            message.Append("\nMissing required services: ").AppendJoin(", ", missing.Select(name => $"'{name}'")).Append('.');
        if (redundant.Length > 0)
            message.Append("\nRedundant implementations found of required service types:");

        foreach (var name in redundant)
            message.Append(CultureInfo.InvariantCulture, $"\n'{name}': ")
                .AppendJoin("", Matching(name).Select(match => $"'{match.ServiceType!.FullName}', "));

        Log.Error(message.Append(
            "\nCheck Service Facade Config Node, install missing services or remove redundant implementations of services."));
        _areRequirementsMet = false;
    }
}
