/*
 * Keeps the two halves of a thrown item in step: the root, which the pool and the tweens move, and
 * a child body, which physics moves. Drop hands the model to the body and starts Fall, which after
 * the drop time puts the root where the body lies and switches the pick-up trigger on. A player
 * who enters that trigger takes the item, if it fits. A jump or a return to the pool ends the
 * flight early through EndFlight.
 */
namespace Haulworks.Game;

/// <summary>A pooled physical item: it can be thrown, lies on the ground and is picked up by the player.</summary>
/// <remarks>The component is enabled exactly while its body is live.</remarks>
public sealed class ItemObject : PoolableObject
{
    public const float DropDuration = 1f;
    public const float DefaultDropVelocityCoef = 0.3f;

    [Authored] internal Body _rigidbody = null!;
    [Authored] internal float _gravityMultiplier = 1f;
    [Authored] internal bool _isPickable;
    [Authored] internal Collider _pickableTrigger = null!;
    [Authored] internal ItemData _data = null!;

    /// <summary>
    /// Not null only while a fall is under way, which EndFlight takes as the sign that the body has
    /// left the root.
    /// </summary>
    private Routine? _dropRoutine;
    private Transform? _initialMeshObjectParent;
    private bool _isLoose;

    public ItemData Data => _data;

    public override bool KeepCollider => true;

    public static ItemObject GetOriginal(ItemData data)
    {
        var original = GetOriginal(GameResources.Instance.ItemObject, data.Model);
        // The source is cached by wrapper and model, so only the first call for a model sets its
        // data.
        original._data ??= data;
        return original;
    }

    public static void Preload(ItemData data, int count) =>
        Pool.Instance.Preload(GetOriginal(data), count, forceActivate: true);

    public static ItemObject Spawn(ItemData data, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Pool.Instance.Spawn(GetOriginal(data), position, rotation, parent);

    /// <summary>Returns the thrown items that nobody has taken since; piles, belts and wagons keep theirs.</summary>
    public static void UnspawnLoose() => UnspawnWhere(spawned => spawned is ItemObject { _isLoose: true });

    /// <summary>
    /// Gravity times a negative factor points up: with gravity at -10 and a multiplier of 1, the
    /// item starts upwards at 3.
    /// </summary>
    public void Drop() => Drop(Physics.Gravity * (-DefaultDropVelocityCoef * _gravityMultiplier));

    /// <summary>Throws the item. It can be picked up once it has come to rest, <see cref="DropDuration"/> later.</summary>
    public void Drop(Vector3 initialVelocity)
    {
        Tween.KillAll(Transform);
        SetPhysicActive(true);
        _rigidbody.AddVelocity(initialVelocity);
        SetPickable(false);
        _isLoose = true;

        // A second throw in mid-air restarts the wait; the earlier routine would otherwise end the
        // new flight too soon.
        _dropRoutine?.Stop();
        _dropRoutine = Routine.Run(Fall(), SceneObject);
    }

    public override Tween JumpTo(Transform target, Vector3 offset, Quaternion? rotation, float jumpHeight, float duration)
    {
        _isLoose = false;
        // Ending the flight also stops Fall, which would otherwise make the item pickable in
        // mid-jump.
        return base.JumpTo(target, offset, rotation, jumpHeight, duration).WhenStarted(EndFlight);
    }

    public void SetPhysicActive(bool value)
    {
        if (Enabled == value)
            return;

        _modelObject.Transform.SetParent(value ? _initialMeshObjectParent : Transform, true);
        _rigidbody.SceneObject.SetActive(value);
        Enabled = value;
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        Tween.KillAll(Transform);
        SetPickable(false);
        SetPhysicActive(false);
    }

    protected override void OnUnspawn()
    {
        _isLoose = false;
        EndFlight();
        base.OnUnspawn();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (_isPickable)
            _pickableTrigger.SceneObject.Add<TriggerListener>().OnEnterEvent += OnPickableTriggerEnter;
        _initialMeshObjectParent = _modelObject.Transform.Parent;
    }

    protected override void OnPhysicsStep() => _rigidbody.AddExtraGravity(_gravityMultiplier);

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(DropDuration);
        EndFlight();
        SetPickable(true);
    }

    private void EndFlight()
    {
        if (_dropRoutine is not null)
        {
            _dropRoutine.Stop();
            _dropRoutine = null;
            // Must come before the body is switched off below, so that the model rejoins a root
            // that already lies where the body landed.
            _rigidbody.PullRootAlong(Transform);
        }

        SetPhysicActive(false);
    }

    private void SetPickable(bool isPickable)
    {
        if (_isPickable)
            _pickableTrigger.SceneObject.SetActive(isPickable);
    }

    private void OnPickableTriggerEnter(Collider other)
    {
        // CanAddItem also counts a refusal and may show it, so it is asked only about a player.
        if (!other.TryGet<PlayerInfo>(out var player) || !player.CanAddItem(_data))
            return;

        SetPickable(false);
        SetPhysicActive(false);
        player.AddItem(this, 0f, animObject: true);
    }
}
