namespace Orlusk.Tech;

/// <summary>Tells others when it is switched on and off, be that by itself or with its object.</summary>
public sealed class EnableListener : Component
{
    public event Action? OnEnableEvent;

    public event Action? OnDisableEvent;

    protected override void OnEnable() => OnEnableEvent?.Invoke();

    protected override void OnDisable() => OnDisableEvent?.Invoke();
}
