using System.Globalization;
using Leaf = Pryndle.SmartProperty<string?>;

namespace Pryndle;

/// <summary>
/// The framework's form of all structured data: text leaves and child trees, each in insertion order. Lookups take paths
/// such as "a/b/c"; adding and removing take a single key, which never names a leaf and a tree at once.
/// </summary>
[FormerlyKnownAs("Pryndle.Data.PropertyTree")]
[FormerlyKnownAs("Pryndle.Data.Container")]
public partial class PropertyTree
{
    public const string ConfigTreeSeparatorChar = "/";

    /// <summary>The text of a leaf that stands for no value.</summary>
    public const string NullText = "null";

    public event Action? ObjectChanged;

    public OrderedDictionary<string, Leaf> Properties { get; set; } = [];

    public OrderedDictionary<string, PropertyTree> PropertyTrees { get; set; } = [];

    /// <summary>The tree stands for an array, and its keys are the indexes.</summary>
    public bool HasSequentialLayout { get; set; }

    public bool ContainsPropertyKey(string key) => GetProperty(key) is not null;

    public bool ContainsPropertyTreeKey(string key) => OwnerOf(key, out var last)?.PropertyTrees.ContainsKey(last) ?? false;

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public Leaf? GetProperty(string key) => OwnerOf(key, out var last)?.Properties.GetValueOrDefault(last);

    /// <summary>Creates the leaf, and the trees on the way to it, when it is missing.</summary>
    public Leaf? GetProperty(string key, string? defaultValue)
    {
        if (key.Split(ConfigTreeSeparatorChar, 2) is not [var head, var rest])
            return Properties.GetValueOrDefault(key) ?? AddProperty(key, defaultValue);

        // A patch may have put a null in the tree's place.
        if (Properties.GetValueOrDefault(head)?.Value == NullText)
            Properties.Remove(head);
        if (!PropertyTrees.ContainsKey(head))
            AddPropertyTree(head, new PropertyTree());

        return PropertyTrees.GetValueOrDefault(head)?.GetProperty(rest, defaultValue);
    }

    public PropertyTree? GetPropertyTree(string key)
    {
        if (OwnerOf(key, out var last) is { } owner)
            return owner.PropertyTrees.GetValueOrDefault(last);

        Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", key);
        return null;
    }

    public Leaf? AddProperty(string key, string? value) => AddProperty(key, new Leaf(value));

    public Leaf? AddProperty(string key, Leaf value)
    {
        const string Taken = "A property with the same key '{0}' already exists in the property tree. "
            + "Consider using AddOrUpdateProperty method if you want different behaviour.";
        if (!IsFree(key, Taken))
            return null;

        Properties.Add(key, value);
        OnObjectChanged();
        return value;
    }

    public Leaf? AddOrUpdateProperty(string key, string? value)
    {
        if (!IsGiven(key))
            return null;
        if (GetProperty(key) is not { } leaf)
            return AddProperty(key, value);

        leaf.Value = value;
        OnObjectChanged();
        return leaf;
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (!IsFree(key, "A property tree with the same key '{0}' already exists in the property tree."))
            return;

        PropertyTrees.Add(key, tree);
        OnObjectChanged();
    }

    public bool RemoveProperty(string key) => Announce(IsGiven(key) && Properties.Remove(key));

    public bool RemovePropertyTree(string key) => Announce(IsGiven(key) && PropertyTrees.Remove(key));

    /// <summary>Merges a patch, sharing the objects that it adds. The events follow once this level is complete.</summary>
    public virtual void Update(PropertyTree patch)
    {
        foreach (var (key, patchTree) in patch.PropertyTrees.ToArray())
        {
            if (PropertyTrees.TryGetValue(key, out var tree))
            {
                tree.Update(patchTree);
                continue;
            }

            Properties.Remove(key);
            PropertyTrees.Add(key, patchTree);
        }

        var changed = new List<(Leaf Leaf, string? Previous)>();
        foreach (var (key, patchLeaf) in patch.Properties)
            MergeLeaf(key, patchLeaf, changed);

        foreach (var (leaf, previous) in changed)
            leaf.SendUpdateEvent(previous);

        OnObjectChanged();
    }

    public virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    private static bool IsGiven(string? key)
    {
        if (key is null)
            Exceptions.Throw(new ArgumentNullException(nameof(key)));

        return key is not null;
    }

    private void MergeLeaf(string key, Leaf patchLeaf, List<(Leaf, string?)> changed)
    {
        if (patchLeaf is AbsentProperty)
        {
            Properties.Remove(key);
            PropertyTrees.Remove(key);
        }
        else if (Properties.TryGetValue(key, out var leaf))
        {
            var previous = leaf.Value;
            if (leaf.Update(patchLeaf.Value))
                changed.Add((leaf, previous));
        }
        else if (patchLeaf.Value == NullText || !PropertyTrees.ContainsKey(key))
        {
            PropertyTrees.Remove(key);
            Properties.Add(key, patchLeaf);
        }
        else
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
        }
    }

    private bool IsFree(string key, string takenMessage)
    {
        if (!IsGiven(key))
            return false;
        if (!Properties.ContainsKey(key) && !PropertyTrees.ContainsKey(key))
            return true;

        Exceptions.Throw(new ArgumentException(string.Format(CultureInfo.InvariantCulture, takenMessage, key)));
        return false;
    }

    private bool Announce(bool hasChanged)
    {
        if (hasChanged)
            OnObjectChanged();

        return hasChanged;
    }

    /// <summary>The tree that the path's last key is looked up in.</summary>
    private PropertyTree? OwnerOf(string path, out string last)
    {
        last = path;
        return path.Split(ConfigTreeSeparatorChar, 2) is [var head, var rest]
            ? PropertyTrees.GetValueOrDefault(head)?.OwnerOf(rest, out last)
            : this;
    }
}
