namespace Haulworks.Game;

/// <summary>A pooled wrapper around one copy of an item's model: what flies between boxes, belts, factories and wagons.</summary>
public class PoolableObject : PoolItem
{
    private static readonly WorldLocal<Dictionary<long, PoolableObject>> OriginalsTable = new(() => []);
    private static readonly WorldLocal<HashSet<PoolableObject>> SpawnedObjects = new(() => []);

    [Authored] internal SceneObject _modelObject = null!;
    [Authored] internal SpriteRenderer? _uiMinimapSpriteRenderer;

    private readonly List<Renderer> _renderers = [];

    public SceneObject ModelObject => _modelObject;

    public SpriteRenderer? UIMinimapSpriteRenderer => _uiMinimapSpriteRenderer;

    /// <summary>Whether the model keeps its colliders inside this wrapper.</summary>
    public virtual bool KeepCollider => false;

    public static void Preload(SceneObject model, int count) =>
        Pool.Instance.Preload(OriginalFor(model), count, forceActivate: true);

    public static PoolableObject Spawn(SceneObject model, Transform? parent) =>
        Pool.Instance.Spawn(OriginalFor(model), parent);

    public static PoolableObject Spawn(SceneObject model, Vector3 position, Quaternion rotation, Transform? parent) =>
        Pool.Instance.Spawn(OriginalFor(model), position, rotation, parent);

    /// <summary>Returns every wrapper and every physical item to the pool, whoever holds it.</summary>
    public static void UnspawnAll() => UnspawnWhere(_ => true);

    /// <summary>The pool's source object for a model in a kind of wrapper, made on first use.</summary>
    public static M GetOriginal<M>(M template, SceneObject model)
        where M : PoolableObject
    {
        var key = GetOriginalsTableKey(template, model);
        if (!OriginalsTable.Value.TryGetValue(key, out var original))
            OriginalsTable.Value[key] = original = MakeOriginal(template, model);
        return (M)original;
    }

    public static long GetOriginalsTableKey(PoolableObject template, SceneObject model) =>
        (long)model.InstanceId * int.MaxValue + template.InstanceId;

    public virtual Tween JumpTo(Transform target, Vector3 offset, Quaternion? rotation, float jumpHeight, float duration) =>
        Transform.JumpTo(target, offset, rotation, jumpHeight, duration);

    protected override void OnSpawn()
    {
        base.OnSpawn();
        SpawnedObjects.Value.Add(this);
        if (_uiMinimapSpriteRenderer is not null)
            _uiMinimapSpriteRenderer.Enabled = false;
    }

    protected override void OnUnspawn()
    {
        // A jump left running would drag the next user along and then send it back to the pool.
        Tween.KillAll(Transform);
        base.OnUnspawn();
        SpawnedObjects.Value.Remove(this);
    }

    protected static void UnspawnWhere(Predicate<PoolableObject> isWanted)
    {
        // Unspawning edits the set.
        foreach (var spawned in SpawnedObjects.Value.ToArray())
        {
            if (isWanted(spawned))
                spawned.Unspawn();
        }
    }

    protected override void OnWake()
    {
        _modelObject.FindAllInChildren(_renderers);
        foreach (var renderer in _renderers)
        {
            renderer.CastsShadows = false;
            renderer.ReceivesShadows = false;
        }
    }

    protected override void OnDestroy() => SpawnedObjects.Value.Remove(this);

    private static PoolableObject OriginalFor(SceneObject model) => GetOriginal(GameResources.Instance.PoolableObject, model);

    private static PoolableObject MakeOriginal(PoolableObject template, SceneObject model)
    {
        // Copied while inactive, so that only the pool's copies of it ever wake.
        template.SceneObject.SetActive(false);
        var original = Template.Copy(template, Pool.Instance.Transform);
        template.SceneObject.SetActive(true);

        var modelCopy = Template.Copy(model, original._modelObject.Transform);
        if (!original.KeepCollider)
        {
            foreach (var collider in modelCopy.FindAllInChildren<Collider>(includeInactive: true))
                collider.DestroyNow();
        }

        return original;
    }
}
