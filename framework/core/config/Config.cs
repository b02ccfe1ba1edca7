/*
 * Turns nodes of the configuration document into typed settings objects and hands the same object
 * to later readers while somebody still holds it. GetDeserializedPropertyTree finds the node by
 * key and passes it to DeserializePropertyTree, which looks in the cache before it deserializes;
 * when that gives nothing, a shared default object stands in. Update changes the document first
 * and then has SettingsPatcher carry the patch into the live objects, so their holders see new
 * values without asking again.
 */
using System.Runtime.CompilerServices;
using Pryndle.Serialization.Json;

namespace Pryndle.Config;

/// <summary>
/// The configuration document, with typed access. Readers of one node share one settings object, which a patch updates in
/// place; the document itself keeps none of them alive.
/// </summary>
public sealed class Config : PropertyTree
{
    /// <summary>
    /// Keyed by node identity. The table would keep a plain value alive as long as its node, so the
    /// settings sit behind a WeakReference and can be collected once no reader holds them.
    /// </summary>
    private readonly ConditionalWeakTable<PropertyTree, WeakReference> _deserializedObjectsReferences = [];
    /// <summary>
    /// Kept by key, since there may be no node to keep them by. Update looks only at nodes and does
    /// not reach these objects.
    /// </summary>
    private readonly Dictionary<string, WeakReference> _defaultObjectsReferences = [];

    public Config() { }

    /// <summary>Shares the tree's contents.</summary>
    public Config(PropertyTree tree) =>
        (Properties, PropertyTrees, HasSequentialLayout) = (tree.Properties, tree.PropertyTrees, tree.HasSequentialLayout);

    /// <summary>Like the next two, it writes unfiltered while the logger is still reading its own node.</summary>
    public static void LogInfoFormat(string format, params object?[] args) => Log.InfoFormat(format, args);

    public static void LogError(string message) => Log.Error(message);

    public static void LogErrorFormat(string format, params object?[] args) => Log.ErrorFormat(format, args);

    public static string? GetConfigNodeKey<T>() =>
        typeof(T).IsAssignableTo(typeof(JsonConfigNode)) ? JsonConfigNode.GetConfigKey<T>() : null;

    public T GetDeserializedPropertyTree<T>(string propertyTreeKey) => (T)GetDeserializedPropertyTree(typeof(T), propertyTreeKey);

    /// <summary>The settings under the key, or the defaults when they are missing or unusable.</summary>
    public object GetDeserializedPropertyTree(Type type, string propertyTreeKey)
    {
        try
        {
            // A failed deserialization is already logged and comes back as null, so it falls
            // through to the defaults like a missing key.
            if (GetPropertyTree(propertyTreeKey) is { } tree && DeserializePropertyTree(tree, type) is { } settings)
                return settings;
        }
        catch (Exception error)
        {
            LogErrorFormat("Error while deserializing config for key {0}:\n{1}\n{2}\n{3}. Defaulting values",
                propertyTreeKey, error.GetType().Name, error.Message, error.StackTrace);
        }

        return CreateDefaultConfigInstance(type, propertyTreeKey);
    }

    public T? DeserializePropertyTree<T>(PropertyTree tree) => (T?)DeserializePropertyTree(tree, typeof(T));

    public object? DeserializePropertyTree(PropertyTree tree, Type type)
    {
        if (SettingsOf(tree) is { } cached)
        {
            if (type.IsInstanceOfType(cached))
                return cached;

            // Logged but not fatal: the node is deserialized afresh as the requested type, and
            // that object replaces the cached one, so later patches reach only the newer object.
            LogErrorFormat("Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). "
                + "This error might be caused because an incorrect type or property tree key was selected "
                + "for getting a deserialized property tree from Config.",
                type.FullName, cached.GetType().FullName);
        }

        try
        {
            var settings = JsonDeserializer.DeserializeFromPropertyTree(type, tree);
            _deserializedObjectsReferences.AddOrUpdate(tree, new WeakReference(settings));
            return settings;
        }
        catch (Exception error)
        {
            // Nothing is cached on failure, so the next request tries again.
            LogErrorFormat("Json deserialization exception.\n{0}", error);
            return null;
        }
    }

    [Obsolete("Use GetDeserializedPropertyTree.")]
    public T GetDeserializedContainer<T>(string key) => GetDeserializedPropertyTree<T>(key);

    [Obsolete("Use GetDeserializedPropertyTree.")]
    public object GetDeserializedContainer(Type type, string key) => GetDeserializedPropertyTree(type, key);

    [Obsolete("Use DeserializePropertyTree.")]
    public object? DeserializeContainer(PropertyTree tree, Type type) => DeserializePropertyTree(tree, type);

    [Obsolete("Use DeserializePropertyTree.")]
    public T? DeserializeContainer<T>(PropertyTree tree) => DeserializePropertyTree<T>(tree);

    public T GetConfigNode<T>(string configNodeKey) => GetDeserializedPropertyTree<T>(configNodeKey);

    public T? GetConfigNode<T>()
    {
        if (GetConfigNodeKey<T>() is { } key)
            return GetConfigNode<T>(key);

        LogErrorFormat("Unable to retrieve config node key for config node of type '{0}'. "
            + "Please provide config node explicitly for this type.", typeof(T));
        return default;
    }

    /// <summary>
    /// Objects already handed out live on with their holders, but the next read of a node makes a
    /// new one, and later patches go to that one only.
    /// </summary>
    public void ClearWeakReferences() => _deserializedObjectsReferences.Clear();

    public override void Update(PropertyTree patch)
    {
        base.Update(patch);
        foreach (var (key, nodePatch) in patch.PropertyTrees)
        {
            // Only nodes directly under the root are looked up. One without live settings needs no
            // patching, since its next reader deserializes the updated node.
            if (PropertyTrees.TryGetValue(key, out var node) && SettingsOf(node) is { } settings)
                SettingsPatcher.UpdateContents(settings, nodePatch);
        }
    }

    public override void OnObjectChanged()
    {
        base.OnObjectChanged();
        // Found only when the document as a whole was deserialized, with this object as the node.
        var settings = SettingsOf(this);
        (settings as IContainerUpdateWatcher)?.OwnerContainerUpdated();
        (settings as IPropertyTreeUpdateWatcher)?.OwnerPropertyTreeUpdated();
    }

    private object? SettingsOf(PropertyTree tree) =>
        _deserializedObjectsReferences.TryGetValue(tree, out var reference) ? reference.Target : null;

    private object CreateDefaultConfigInstance(Type type, string key)
    {
        // A known default of another type is no use to this caller, so a new one takes its place
        // under the key.
        if (_defaultObjectsReferences.GetValueOrDefault(key)?.Target is { } known && type.IsInstanceOfType(known))
            return known;

        LogInfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
        var defaults = ReflectionUtility.CreateInstance(type)!;
        _defaultObjectsReferences[key] = new WeakReference(defaults);
        return defaults;
    }
}
