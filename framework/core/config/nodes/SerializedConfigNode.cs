/*
 * Keeps a property tree beside the node's fields: it is parsed from the JSON text on first use,
 * changed in memory, and written back to the text before serialization only if MarkDirty was
 * called since the last write.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.Config;

/// <summary>A node that also carries free-form data, kept as JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode
{
    [SerializeToJson] private string? serializedGenericData;
    private bool _isDirty;

    public PropertyTree GenericData => field ??= Json.GetPropertyTreeFromJson(serializedGenericData);

    public PropertyTree? GetGenericData(string path) =>
        GenericData.ContainsPropertyTreeKey(path) ? GenericData.GetPropertyTree(path) : null;

    /// <summary>
    /// Creates each missing level along the path but does not mark the node dirty, so call
    /// MarkDirty for new trees to be saved.
    /// </summary>
    public PropertyTree GetOrCreateGenericData(string path)
    {
        var tree = GenericData;
        foreach (var key in path.Split(PropertyTree.ConfigTreeSeparatorChar))
        {
            if (!tree.PropertyTrees.ContainsKey(key))
                tree.AddPropertyTree(key, new PropertyTree());

            tree = tree.PropertyTrees[key];
        }

        return tree;
    }

    public void MarkDirty() => (_isDirty, isUpToDateWithConfig) = (true, false);

    public void UpdateIfDirty()
    {
        if (_isDirty)
            serializedGenericData = Json.GetJsonFromPropertyTree(GenericData);

        _isDirty = false;
    }

    public override void OnWillSerialize() => UpdateIfDirty();
}
