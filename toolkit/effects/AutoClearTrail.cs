namespace Orlusk.Tech;

/// <summary>Clears its object's trail when disabled, so that a reused object draws no streak from where it was last.</summary>
public sealed class AutoClearTrail : Component
{
    private TrailRenderer? _trail;

    protected override void OnWake() => _trail = Find<TrailRenderer>();

    protected override void OnDisable() => _trail?.Clear();
}
