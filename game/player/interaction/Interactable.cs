namespace Haulworks.Game;

/// <summary>
/// A world object that offers something while the avatar stands in its trigger. Of all those the avatar stands in,
/// only its current one is told of the beginning and the end.
/// </summary>
public abstract class Interactable : Component
{
    private static readonly WorldLocal<Dictionary<int, Interactable>> ColliderToInteractables = new(() => []);

    [Authored] internal Collider _trigger = null!;

    private readonly HashSet<GameCharacter> _enteredGameCharacters = [];
    private RemoteTriggerListener _remoteTriggerListener = null!;
    private int _triggerInstanceID;

    public virtual int Priority => 0;

    public Collider Trigger
    {
        get => _trigger;
        set => _trigger = value;
    }

    /// <summary>The interactable whose trigger a collider is, if any.</summary>
    public static Interactable? From(Collider collider) => ColliderToInteractables.Value.GetValueOrDefault(collider.InstanceId);

    public abstract void OnBeginInteract(GameCharacter character);

    public abstract void OnEndInteract(GameCharacter character);

    public void OnRemoteTriggerEnter(Collider other)
    {
        if (other.TryGet<GameCharacter>(out var character) && _enteredGameCharacters.Add(character))
            character.RegisterInteractable(this);
    }

    public void OnRemoteTriggerExit(Collider other)
    {
        if (other.TryGet<GameCharacter>(out var character) && _enteredGameCharacters.Remove(character))
            character.UnregisterInteractable(this);
    }

    protected override void OnWake()
    {
        _remoteTriggerListener = _trigger.SceneObject.Add<RemoteTriggerListener>(listener => listener.Interactable = this);
        _trigger.Enabled = Enabled;
        _triggerInstanceID = _trigger.InstanceId;
        ColliderToInteractables.Value.Add(_triggerInstanceID, this);
    }

    protected override void OnEnable() => _trigger.Enabled = true;

    protected override void OnDisable()
    {
        if (Game.Quitted)
            return;

        // A trigger that is switched off reports no exits.
        foreach (var character in _enteredGameCharacters)
        {
            if (character.IsAlive())
                character.UnregisterInteractable(this);
        }

        _enteredGameCharacters.Clear();
        _trigger.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (Game.Quitted)
            return;

        _remoteTriggerListener.Destroy();
        ColliderToInteractables.Value.Remove(_triggerInstanceID);
    }

    /// <summary>Sits on the trigger's object, which need not be the interactable's own, and passes its events on.</summary>
    public sealed class RemoteTriggerListener : Component
    {
        public Interactable Interactable { get; set; } = null!;

        protected override void OnTriggerEnter(Collider other) => Interactable.OnRemoteTriggerEnter(other);

        protected override void OnTriggerExit(Collider other) => Interactable.OnRemoteTriggerExit(other);
    }
}
