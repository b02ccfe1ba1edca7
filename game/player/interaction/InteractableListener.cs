namespace Haulworks.Game;

/// <summary>Makes an interactable of any collider, for owners that would rather subscribe to events than derive.</summary>
public sealed class InteractableListener : Interactable
{
    private Collider _collider = null!;

    public event Action<GameCharacter>? OnBeginEvent;

    public event Action<GameCharacter>? OnEndEvent;

    public override void OnBeginInteract(GameCharacter character) => OnBeginEvent?.Invoke(character);

    public override void OnEndInteract(GameCharacter character) => OnEndEvent?.Invoke(character);

    protected override void OnWake()
    {
        _trigger = _collider = Get<Collider>();
        base.OnWake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _collider.IsTrigger = true;
    }
}
