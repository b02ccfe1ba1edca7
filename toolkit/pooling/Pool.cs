namespace Orlusk.Tech;

/// <summary>
/// Recycles scene objects. For each source object it keeps the copies it has made, and a stack of the free ones.
/// </summary>
public sealed class Pool : Singleton<Pool>
{
    private readonly Dictionary<IPoolItem, Copies> _table = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneObject> _unspawnedOriginals = [];
    private int _isPreloadingCount;

    /// <summary>True inside the hooks of a copy that is being preloaded.</summary>
    public bool IsPreloading => _isPreloadingCount > 0;

    protected override bool UseKeepOnSceneLoad => true;

    /// <summary>A free copy is handed out where it lies, under the pool.</summary>
    public M Spawn<M>(M original) where M : Component, IPoolItem =>
        HandOut(TakeFree(original) ?? Enlist(Template.Copy(original), original));

    public M Spawn<M>(M original, Transform? parent, bool worldPositionStays = true) where M : Component, IPoolItem
    {
        var copy = TakeFree(original);
        copy?.Transform.SetParent(parent, worldPositionStays);
        return HandOut(copy ?? Enlist(Template.Copy(original, parent), original));
    }

    public M Spawn<M>(M original, Vector3 position, Quaternion rotation, Transform? parent = null, bool worldPositionStays = true)
        where M : Component, IPoolItem
    {
        var copy = TakeFree(original);
        copy?.Transform.SetParent(parent, worldPositionStays);
        copy?.Transform.SetPose(position, rotation);
        return HandOut(copy ?? Enlist(Template.Copy(original, position, rotation, parent), original));
    }

    /// <summary>Takes a copy back; doing so twice has no effect.</summary>
    public void Unspawn(IPoolItem instance)
    {
        if (instance.Original is not { IsDestroyed: false } original)
        {
            instance.OnUnspawn();
            _unspawnedOriginals.Add(instance.SceneObject);
        }
        else if (!instance.AvailableAtPool)
        {
            instance.AvailableAtPool = true;
            instance.OnUnspawn();
            CopiesOf(original).Free.Push(instance);
        }
    }

    /// <summary>
    /// Makes free copies ahead of use. A <paramref name="maxCumulation"/> above 0 caps the number of free copies.
    /// </summary>
    public void Preload<M>(M original, int count, bool forceActivate = false, int maxCumulation = -1)
        where M : Component, IPoolItem
    {
        var free = CopiesOf(original).Free;
        if (maxCumulation > 0)
            count = Math.Min(count, maxCumulation - free.Count(copy => !copy.IsDestroyed));

        for (var i = 0; i < count; i++)
        {
            var copy = Enlist(Template.Copy(original, Transform, worldPositionStays: true), original);
            copy.AvailableAtPool = true;
            _isPreloadingCount++;
            try
            {
                if (forceActivate)
                    copy.OnSpawn();

                copy.OnUnspawn();
            }
            finally
            {
                _isPreloadingCount--;
            }

            free.Push(copy);
        }
    }

    /// <summary>Changes the source object and every copy of it, free or handed out.</summary>
    public void ApplyUpdate<M>(M original, Action<M> updateAction) where M : Component, IPoolItem
    {
        updateAction(original);
        if (!_table.TryGetValue(original, out var copies))
            return;

        foreach (var copy in copies.Living())
            updateAction((M)copy);
    }

    public void DestroyAllCopies()
    {
        foreach (var copy in _table.Values.SelectMany(copies => copies.Living()))
            copy.SceneObject.Destroy();

        _table.Clear();
    }

    /// <summary>Destroys the source objects that were given back and, once they are gone, their free copies.</summary>
    public void DestroyAllUnspawnedOriginals()
    {
        foreach (var sceneObject in _unspawnedOriginals)
            sceneObject.Destroy();

        _unspawnedOriginals.Clear();
        Routine.Run(DropOriginalsOnceDestroyed(), this);
    }

    private static M HandOut<M>(M copy) where M : Component, IPoolItem
    {
        copy.OnSpawn();
        copy.AvailableAtPool = false;
        return copy;
    }

    private IEnumerator<Wait> DropOriginalsOnceDestroyed()
    {
        // Destruction comes last in the frame.
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        DropDestroyedOriginals();
    }

    private void DropDestroyedOriginals()
    {
        foreach (var (original, copies) in _table.Where(entry => entry.Key.IsDestroyed).ToList())
        {
            foreach (var copy in copies.Free)
                copy.SceneObject.Destroy();

            _table.Remove(original);
        }
    }

    private M? TakeFree<M>(M original) where M : Component, IPoolItem
    {
        var free = CopiesOf(original).Free;
        while (free.TryPop(out var copy))
        {
            if (!copy.IsDestroyed)
                return (M)copy;
        }

        return null;
    }

    private M Enlist<M>(M copy, M original) where M : Component, IPoolItem
    {
        copy.Original = original;
        CopiesOf(original).Add(copy);
        return copy;
    }

    private Copies CopiesOf(IPoolItem original)
    {
        if (_table.TryGetValue(original, out var copies))
            return copies;

        // Each map brings source objects of its own, and takes them along when it goes. Their free copies would stay for ever.
        DropDestroyedOriginals();
        return _table[original] = new Copies();
    }

    private sealed class Copies
    {
        private readonly List<IPoolItem> _all = [];

        public Stack<IPoolItem> Free { get; } = new();

        public void Add(IPoolItem copy)
        {
            // Copies die with whatever they were put under, a whole map for instance. Sweep them out rather than grow.
            if (_all.Count == _all.Capacity)
                _all.RemoveAll(static earlier => earlier.IsDestroyed);

            _all.Add(copy);
        }

        public List<IPoolItem> Living() => _all.FindAll(static copy => !copy.IsDestroyed);
    }
}
