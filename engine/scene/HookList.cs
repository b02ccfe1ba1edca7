/*
 * Each component holds its own place in the list, so removal needs no search and merely leaves a
 * null. Gaps are closed at the start of a run, not on removal, so indexes hold while hooks add or
 * remove components.
 */
namespace Haulworks.Engine;

/// <summary>The components that run one repeating hook, in the order they were enabled. It may change while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> _components = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        if (!component.Overrides(hook))
            return;

        _components.Add(component);
        component.Slot(hook) = _components.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slot(hook);
        if (slot == 0)
            return;

        _components[slot - 1] = null;
        slot = 0;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();

        // Components added during the pass wait for the next one.
        var count = _components.Count;
        for (var i = 0; i < count; i++)
            _components[i]?.Run(hook);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not { } component)
                continue;

            // With the middle of three entries null, the third moves to index 1 and its slot
            // becomes 2.
            _components[kept++] = component;
            component.Slot(hook) = kept;
        }

        _components.RemoveRange(kept, _components.Count - kept);
        _hasGaps = false;
    }
}
