namespace Haulworks.Engine;

/// <summary>The components that want a turn in the frame. Those that are switched off are in none of its lists.</summary>
internal sealed class HookRunner
{
    private readonly List<Component> _awaitingFirstFrame = [];

    public HookList Frame { get; } = new(Hook.Frame);

    public HookList LateFrame { get; } = new(Hook.LateFrame);

    public HookList PhysicsStep { get; } = new(Hook.PhysicsStep);

    /// <summary>Scratch space for activation, used as a stack because hooks activate further objects.</summary>
    public List<Component> Affected { get; } = [];

    public void Add(Component component)
    {
        if (component.NeedsFirstFrame)
        {
            _awaitingFirstFrame.Add(component);
            return;
        }

        Frame.Add(component);
        LateFrame.Add(component);
        PhysicsStep.Add(component);
    }

    public void Remove(Component component)
    {
        Frame.Remove(component);
        LateFrame.Remove(component);
        PhysicsStep.Remove(component);
    }

    public void RunFirstFrames()
    {
        // Components that these hooks create get their own in the same pass.
        for (var i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            var component = _awaitingFirstFrame[i];
            if (!component.NeedsFirstFrame || !component.IsActiveAndEnabled)
                continue;

            component.NeedsFirstFrame = false;
            Add(component);
            component.Run(Hook.FirstFrame);
        }

        _awaitingFirstFrame.Clear();
    }
}
