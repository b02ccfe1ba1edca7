namespace Orlusk.Tech;

/// <summary>Tells others when it is switched on and off, be that by itself or with its object.</summary>
public sealed class EnableListener : Component
{
    [Authored] public EventList OnEnableEvent = new();
    [Authored] public EventList OnDisableEvent = new();

    protected override void OnEnable() => OnEnableEvent.Invoke();

    protected override void OnDisable() => OnDisableEvent.Invoke();
}
