namespace Orlusk.Tech;

/// <summary>
/// The base of every poolable component: active while it is handed out, asleep under the pool while it is free.
/// </summary>
public class PoolItem : Component, IPoolItem
{
    public bool AvailableAtPool { get; set; }

    public bool IsOriginal => Original is null;

    public IPoolItem? Original { get; set; }

    /// <summary>Hands out a copy of this source object.</summary>
    public virtual IPoolItem Spawn() => Pool.Instance.Spawn(this);

    public virtual void Unspawn()
    {
        if (Pool.HasInstance && !IsDestroyed)
            Pool.Instance.Unspawn(this);
    }

    public virtual bool IsOriginalOf(IPoolItem poolItem) => poolItem.Original == this;

    void IPoolItem.OnSpawn() => OnSpawn();

    void IPoolItem.OnUnspawn() => OnUnspawn();

    protected virtual void OnSpawn() => SceneObject.SetActive(true);

    protected virtual void OnUnspawn()
    {
        SceneObject.SetActive(false);
        Transform.SetParent(Pool.Instance.Transform);
    }
}
