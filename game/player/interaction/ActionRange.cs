using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>The avatar's reach: it knows which work targets its tools can hit.</summary>
public sealed class ActionRange : Component
{
    private static readonly WorldLocal<Dictionary<Collider, ActionRange>> ColliderToActionRanges = new(() => []);

    private readonly List<ActionRangeTarget> _targets = [];
    private Collider _collider = null!;

    public delegate void EventHandler(ActionRange sender, ActionRangeTarget rangeTarget);

    public event EventHandler? TargetEntered;

    /// <summary>Raised after a target has left. Listeners must put up with an exit that no entry came before.</summary>
    public event EventHandler? TargetExited;

    /// <summary>The targets within reach, in order of entry.</summary>
    public IReadOnlyList<ActionRangeTarget> Targets => _targets;

    public static bool TryGetFrom(Collider collider, [NotNullWhen(true)] out ActionRange? range) =>
        ColliderToActionRanges.Value.TryGetValue(collider, out range);

    public bool IsSelf(Collider other) => other == _collider;

    public void RegisterTarget(ActionRangeTarget? target)
    {
        if (target is null)
            return;

        _targets.Add(target);
        TargetEntered?.Invoke(this, target);
    }

    public void UnregisterTarget(ActionRangeTarget? target)
    {
        if (target is null)
            return;

        _targets.Remove(target);
        TargetExited?.Invoke(this, target);
    }

    protected override void OnWake()
    {
        _collider = Get<Collider>();
        _collider.Enabled = Enabled;
        ColliderToActionRanges.Value.Add(_collider, this);
    }

    protected override void OnEnable() => _collider.Enabled = true;

    protected override void OnDisable()
    {
        while (_targets.Count > 0)
            _targets[^1].OnUnregisterTarget(this);
        _collider.Enabled = false;
    }

    protected override void OnDestroy() => ColliderToActionRanges.Value.Remove(_collider);
}
