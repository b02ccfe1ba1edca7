using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Engine;

/// <summary>
/// What a scene object, its transform and its components share: from any of them the others can be reached.
/// Searches run depth first, in hierarchy order, and start with the object itself.
/// </summary>
public abstract class SceneMember
{
    private protected SceneMember() { }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    public int InstanceId { get; } = InstanceIds.Next();

    /// <summary>The scene object's name.</summary>
    public string Name
    {
        get => SceneObject.OwnName;
        set => SceneObject.OwnName = value;
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>This member's counterpart while a tree is being copied.</summary>
    internal SceneMember? Twin { get; set; }

    /// <summary>Destroys this at the end of the frame. Destroying a transform destroys its object.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            World.Current.DestroyAtFrameEnd(this);
    }

    public abstract void DestroyNow();

    /// <summary>The object's component of that type, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Find<T>()) is not null;

    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>The nearest component of that type on this object or above it, active or not.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>
    /// Without <paramref name="includeInactive"/>, children that are switched off are skipped with all below them.
    /// </summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildSpan)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        FindAllInChildren(new List<T>(), includeInactive);

    /// <summary>Empties <paramref name="results"/>, fills it and returns it.</summary>
    public List<T> FindAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        Collect(results, includeInactive);
        return results;
    }

    public override string ToString() => $"{SceneObject?.OwnName} ({GetType().Name})";

    internal void Collect<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.Collect(results, includeInactive);
        }
    }
}
