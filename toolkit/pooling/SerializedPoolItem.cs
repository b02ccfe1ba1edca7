namespace Orlusk.Tech;

/// <summary>
/// A poolable component with richer authored data. Templates copy any plain record here, so it needs nothing beyond
/// <see cref="PoolItem"/>; the preloader keeps a list of its own for these.
/// </summary>
public class SerializedPoolItem : PoolItem;
