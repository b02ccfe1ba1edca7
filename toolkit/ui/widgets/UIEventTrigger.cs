namespace Orlusk.Tech;

/// <summary>Fires one list of calls when its object is enabled and another when it is disabled.</summary>
public sealed class UIEventTrigger : Component
{
    [Authored] internal EventList _onEnable = new();
    [Authored] internal EventList _onDisable = new();

    protected override void OnEnable() => _onEnable.Invoke();

    protected override void OnDisable() => _onDisable.Invoke();
}
