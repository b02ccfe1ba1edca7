namespace Pryndle;

public static class ExtensionMethods
{
    /// <summary>Each item after its dependencies, and otherwise in the order given.</summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> items, Func<T, IEnumerable<T>> dependenciesOf, bool throwOnCycle = false)
    {
        var sorted = new List<T>();
        var visited = new HashSet<T>();
        foreach (var item in items)
            Visit(item);

        return sorted;

        void Visit(T item)
        {
            if (visited.Add(item))
            {
                foreach (var dependency in dependenciesOf(item))
                    Visit(dependency);

                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }

    public static IEnumerable<T> Yield<T>(this T item) => [item];
}
