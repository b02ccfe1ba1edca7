namespace Pryndle;

// Child trees used to be called containers. Code that still uses those members is told so, and gets nothing.
public partial class PropertyTree
{
    private const string NoContainers = "Containers are no longer supported. Use property trees.";

    [Obsolete(NoContainers)]
    public OrderedDictionary<string, PropertyTree> Containers
    {
        get => throw new NotSupportedException(NoContainers);
        set => throw new NotSupportedException(NoContainers);
    }

    [Obsolete(NoContainers)]
    public void AddContainer(string key, PropertyTree container) => throw new NotSupportedException(NoContainers);

    [Obsolete(NoContainers)]
    public PropertyTree GetContainer(string key) => throw new NotSupportedException(NoContainers);

    [Obsolete(NoContainers)]
    public bool RemoveContainer(string key) => throw new NotSupportedException(NoContainers);

    [Obsolete(NoContainers)]
    public bool ContainsContainerKey(string key) => throw new NotSupportedException(NoContainers);
}
