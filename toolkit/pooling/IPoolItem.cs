namespace Orlusk.Tech;

/// <summary>A component that the <see cref="Pool"/> can recycle.</summary>
public interface IPoolItem
{
    Transform Transform { get; }

    SceneObject SceneObject { get; }

    /// <summary>Whether this copy lies free in the pool.</summary>
    bool AvailableAtPool { get; set; }

    /// <summary>Whether this is a source object and not a copy.</summary>
    bool IsOriginal { get; }

    bool IsDestroyed { get; }

    /// <summary>The source object that this copy was made from.</summary>
    IPoolItem? Original { get; set; }

    int InstanceId { get; }

    void OnSpawn();

    void OnUnspawn();
}
