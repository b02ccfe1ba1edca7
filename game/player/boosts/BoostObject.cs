/*
 * Handles a boost's life from drop to pool. Drop turns physics on, throws the body upward and
 * starts the Fall routine, which lands the boost after DropDuration and then opens its trigger.
 * From then on the trigger's listener calls OnBeginInteract and OnEndInteract, which show and hide
 * the offer for the player. OnUnspawn stops a fall in progress and brings the boost to its landed
 * state, ready for another Drop.
 */
namespace Haulworks.Game;

/// <summary>A bonus lying on the ground. It pops up when it is placed, and then offers itself to a player who walks up.</summary>
/// <remarks>The component is enabled only during the drop.</remarks>
public sealed partial class BoostObject : PoolItem
{
    public const float DropDuration = 1f;
    public const float DefaultDropVelocityCoef = 0.3f;

    [Authored] internal Type _type;
    [Authored] internal SceneObject _modelObject = null!;
    [Authored] internal Collider _pickableTrigger = null!;
    [Authored] internal Body _rigidbody = null!;
    [Authored] internal float _gravityMultiplier = 1f;
    [Authored] internal List<SceneObject> _extractorMeshes = [];
    [Authored] internal List<SceneObject> _factoryMeshes = [];
    [Authored] internal Label _worldSpaceText = null!;
    [Authored] internal AudioPlayer? _takeSound;

    private Extractor? _boostedExtractor;
    private Factory? _boostedFactory;
    private Transform? _initialMeshObjectParent;
    private Routine? _dropRoutine;

    public enum Type
    {
        None,
        FastForward,
        Extractor,
        Factory,
        Drill,
        Inventory,
    }

    public Type BoostType => _type;

    public BoostSpawner Spawner { get; set; } = null!;

    public Extractor? BoostedExtractor
    {
        get => _boostedExtractor;
        set
        {
            _boostedExtractor = value;
            // The type's number is the index into the mesh list, so the list must follow the
            // enum's order. Null clears the reference but leaves the shown mesh as it is.
            if (value is not null)
                _extractorMeshes.ShowOnly((int)value.Type);
        }
    }

    public Factory? BoostedFactory
    {
        get => _boostedFactory;
        set
        {
            _boostedFactory = value;
            if (value is not null)
                _factoryMeshes.ShowOnly((int)value.Type);
        }
    }

    public void Drop()
    {
        SetPhysicActive(true);
        // The negative factor turns gravity into an upward push: with gravity at 9.81 and a
        // multiplier of 1, about 2.9 units per second. A heavier boost gets a stronger throw to
        // match.
        _rigidbody.AddVelocity(Physics.Gravity * (-DefaultDropVelocityCoef * _gravityMultiplier));
        // Closed during the fall, so the boost cannot be taken in mid-air.
        _pickableTrigger.SceneObject.SetActive(false);

        // A leftover routine from an earlier drop would land this one too soon.
        _dropRoutine?.Stop();
        _dropRoutine = Routine.Run(Fall(), SceneObject);

        // The label should promise what an offer made now would give, not what this pooled copy last offered.
        _isFree = IsFreeBoostDue;
        SetWorldSpaceText(_type);
    }

    public void SetPhysicActive(bool value)
    {
        // While falling, the model sits under the parent it had on waking; at rest it hangs from
        // the root, because the body's object is about to be switched off.
        _modelObject.Transform.SetParent(value ? _initialMeshObjectParent : Transform, false);
        _rigidbody.SceneObject.SetActive(value);
        // Enabling the component lets OnPhysicsStep add the extra gravity, so that stops on
        // landing.
        Enabled = value;
    }

    public void OnBeginInteract(GameCharacter character)
    {
        if (character.Has<PlayerInfo>())
            Show();
    }

    public void OnEndInteract(GameCharacter character)
    {
        if (character.Has<PlayerInfo>())
            Hide();
    }

    protected override void OnUnspawn()
    {
        base.OnUnspawn();
        _dropRoutine?.Stop();
        Land();
        (_boostedExtractor, _boostedFactory) = (null, null);
    }

    protected override void OnWake()
    {
        // Subscribed here rather than in Drop, which runs again on reuse and would add the
        // handlers twice.
        var listener = _pickableTrigger.SceneObject.Add<InteractableListener>();
        listener.OnBeginEvent += OnBeginInteract;
        listener.OnEndEvent += OnEndInteract;
        _initialMeshObjectParent = _modelObject.Transform.Parent;
    }

    protected override void OnPhysicsStep() => _rigidbody.AddExtraGravity(_gravityMultiplier);

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(DropDuration);
        Land();
        _pickableTrigger.SceneObject.SetActive(true);
    }

    private void Land()
    {
        // Comes before SetPhysicActive, which moves the model and switches the body's object off.
        _rigidbody.PullRootAlong(Transform);
        SetPhysicActive(false);
    }
}
