/*
 * Keeps both sides of an overlap in step: this set of ranges and the target list in each
 * ActionRange.
 */
namespace Haulworks.Game;

/// <summary>Something to work at, such as a tree's trunk: it signs in with every reach that it overlaps.</summary>
public sealed class ActionRangeTarget : Component
{
    private readonly HashSet<ActionRange> _enteredActionRanges = [];

    public IReadOnlyCollection<ActionRange> EnteredActionRanges => _enteredActionRanges;

    /// <summary>
    /// ActionRange calls this too when it is disabled, and its loop ends only because the target
    /// leaves its list here.
    /// </summary>
    public void OnUnregisterTarget(ActionRange range)
    {
        range.UnregisterTarget(this);
        _enteredActionRanges.Remove(range);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Add returns false for a range already entered, so a repeated entry does not list the
        // target twice.
        if (ActionRange.TryGetFrom(other, out var range) && _enteredActionRanges.Add(range))
            range.RegisterTarget(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ActionRange.TryGetFrom(other, out var range))
            OnUnregisterTarget(range);
    }

    protected override void OnDisable()
    {
        // Calls the range directly, so that the set is not changed while it is being enumerated.
        foreach (var range in _enteredActionRanges)
            range.UnregisterTarget(this);
        _enteredActionRanges.Clear();
    }
}
