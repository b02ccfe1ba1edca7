namespace Haulworks.Engine;

/// <summary>A behaviour on a scene object. An error in a hook is logged, and the frame goes on.</summary>
public abstract partial class Component : SceneMember
{
    private List<Routine>? _routines;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from the enable hook until the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It ends when the object goes inactive, but not with <see cref="Enabled"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this, Segment.Frame);
        if (!SceneObject.ActiveInHierarchy)
        {
            EngineLog.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var routine])
        {
            _routines.RemoveAt(_routines.Count - 1);
            routine.Stop();
        }
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Also when the object is deactivated or destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The world pose has changed since it was last read. It is called in the middle of the change: note the fact, and read
    /// the pose later. It is not called again before the pose has been read.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnLayerChanged() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }
}
