using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>A named place in the hierarchy that carries components.</summary>
public sealed class SceneObject : SceneMember
{
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    /// <summary>A new, active object at the scene's root or under <paramref name="parent"/>.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, isActive: true) => Place(parent, asTemplate: false);

    /// <summary>An object that is nowhere yet; <see cref="Place"/> follows.</summary>
    internal SceneObject(string name, bool isActive)
    {
        OwnName = name;
        ActiveSelf = isActive;
        SceneObject = this;
        Transform = new Transform(this);
    }

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all above it are active. Never true in a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether this object lies outside the scene, to be copied from.</summary>
    public bool IsTemplate => Transform.Root.SceneObject.IsTemplateRoot;

    /// <summary>The index of the layer by which physics and cameras sort objects.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Notify(Hook.LayerChanged);
        }
    }

    /// <summary>A promise that the object never moves, so that it may be merged with others for drawing.</summary>
    public bool IsStatic { get; set; }

    /// <summary>A root object marked so outlives the rest of the scene.</summary>
    public bool IsPersistent { get; set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal string OwnName { get; set; }

    internal bool IsTemplateRoot { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Adds a component, which wakes at once on an active object, after <paramref name="configure"/> has run.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.FinishSetUp();
        component.Refresh();
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        component.FinishSetUp();
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();

        var parent = Transform.Parent;
        TearDown();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        component.Transform = Transform;
        _components.Add(component);
        Transform.IsWatched |= component.Overrides(Hook.Moved);
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>
    /// Puts a new tree into the scene, under a parent, or aside as a template, and wakes what has become active.
    /// </summary>
    internal void Place(Transform? parent, bool asTemplate)
    {
        IsTemplateRoot = asTemplate;
        Transform.Link(parent);
        RefreshActivity();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Runs a hook on those components of this object that are awake and want it.</summary>
    internal void Notify(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsAwake && component.Overrides(hook))
                component.Run(hook);
        }
    }

    /// <summary>Settles the whole tree's flags first, so that every hook sees the finished state.</summary>
    internal void RefreshActivity()
    {
        var affected = World.Current.Hooks.Affected;
        var start = affected.Count;
        SpreadActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? !IsTemplateRoot, affected);

        var end = affected.Count;
        for (var i = start; i < end; i++)
            affected[i].Refresh();

        affected.RemoveRange(start, end - start);
    }

    private void SpreadActivity(bool parentIsActive, List<Component> affected)
    {
        var isActive = parentIsActive && ActiveSelf && !_isBeingDestroyed;
        if (isActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = isActive;
        affected.AddRange(Components);
        foreach (var child in Transform.ChildSpan)
            child.SceneObject.SpreadActivity(isActive, affected);
    }

    private void TearDown()
    {
        _isBeingDestroyed = true;
        foreach (var component in _components.ToArray())
            component.End();

        // A hook may rescue a child by moving it elsewhere, as the pool does.
        foreach (var child in Transform.ChildSpan.ToArray())
        {
            if (child.Parent == Transform && !child.SceneObject._isBeingDestroyed)
                child.SceneObject.TearDown();
        }

        Transform.Unlink();
        IsDestroyed = Transform.IsDestroyed = true;
    }
}
