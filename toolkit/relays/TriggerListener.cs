namespace Orlusk.Tech;

/// <summary>
/// Makes its object's collider a trigger and relays its enters and exits, so that an area's owner can live elsewhere.
/// </summary>
public sealed class TriggerListener : Component
{
    private Collider _collider = null!;

    public event Action<Collider>? OnEnterEvent;

    public event Action<Collider>? OnExitEvent;

    protected override void OnWake() => _collider = Get<Collider>();

    protected override void OnEnable() => _collider.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Enabled)
            OnEnterEvent?.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Enabled)
            OnExitEvent?.Invoke(other);
    }
}
