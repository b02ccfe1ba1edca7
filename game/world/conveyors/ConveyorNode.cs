/*
 * Keeps a node's belts grouped by material, one set coming in and one going out, and moves items
 * across the node in the late frame. ConveyorGraph clears the node, adds the belts it lays, and
 * then calls Refresh whenever flows change. At a junction, that refresh places the doors and
 * regroups belts whose direction has turned. The item-moving methods rely on this grouping: they
 * only take from incoming belts and only add to outgoing ones.
 */
namespace Haulworks.Game;

/// <summary>Where belts end: at an extractor, at a factory or at a junction. Hands the items on, every frame.</summary>
public sealed partial class ConveyorNode : Component
{
    /// <summary>An extractor's or a factory's node lies on the same object as that component.</summary>
    [Authored] internal NodeType _type;

    /// <summary>Where all the belts of an extractor or a factory end. It must lie in line with the node's neighbour.</summary>
    [Authored] internal SceneObject? _door;

    /// <summary>
    /// Holds one entry per material, which GetOrAddIn ensures by scanning before it adds.
    /// </summary>
    private readonly List<BeltsInfo> _beltsIn = [];
    private readonly Dictionary<ItemData, BeltsInfo> _beltsOut = [];
    private bool _isInitialized;
    private Extractor? _extractor;
    private Factory? _factory;

    public enum NodeType
    {
        Standalone,
        Extractor,
        Factory,
    }

    public NodeType Type => _type;

    /// <summary>
    /// Looks the component up on demand, so a caller need not wait for this node's OnWake.
    /// </summary>
    public Factory? Factory
    {
        get
        {
            Initialize();
            return _factory;
        }
    }

    public Extractor? Extractor
    {
        get
        {
            Initialize();
            return _extractor;
        }
    }

    /// <summary>False while the node's building has not been paid for.</summary>
    public bool IsActive => _type switch
    {
        NodeType.Factory => Factory!.Unlockable.IsUnlocked,
        NodeType.Extractor => Extractor!.Unlockable.IsUnlocked,
        _ => true,
    };

    /// <summary>
    /// An entry can have an empty belt list once its belts have been regrouped.
    /// </summary>
    public IReadOnlyDictionary<ItemData, BeltsInfo> BeltsOut => _beltsOut;

    /// <summary>
    /// The flag limits the lookup to one run, even when it yields null, whether OnWake or a
    /// property getter comes first.
    /// </summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _factory = _type == NodeType.Factory ? Find<Factory>() : null;
        _extractor = _type == NodeType.Extractor ? Find<Extractor>() : null;
    }

    public void ClearBelts()
    {
        foreach (var side in _sides)
            side.Clear();

        _beltsIn.Clear();
        _beltsOut.Clear();
    }

    /// <summary>
    /// Only a junction gets a door per belt; all belts of a building share its single door.
    /// </summary>
    public void AddBelt(ConveyorBelt belt, bool isIn)
    {
        (isIn ? GetOrAddIn(belt.ItemData) : GetOrAddOut(belt.ItemData)).Belts.Add(belt);
        if (_type == NodeType.Standalone)
            AddDoor(belt);
    }

    /// <summary>The belt that carries a material between this node and a neighbour, whichever way.</summary>
    public ConveyorBelt? GetBelt(ItemData itemData, ConveyorNode node) =>
        _beltsOut.GetValueOrDefault(itemData)?.Belts.Find(belt => belt.GetOtherEnd(this) == node)
        ?? FindIn(itemData)?.Belts.Find(belt => belt.GetOtherEnd(this) == node);

    public ConveyorBelt? GetFirstInputBelt(ItemData itemData) => FindIn(itemData)?.Belts is [var first, ..] ? first : null;

    /// <summary>Fits a junction to the belts that run now.</summary>
    public void Refresh()
    {
        // LayOut returns false when no belt runs here, and the regrouping is then skipped.
        if (_type == NodeType.Standalone && LayOut())
            SortReversedBelts();
    }

    protected override void OnWake() => Initialize();

    protected override void OnLateFrame()
    {
        if (_factory is not null)
            FeedFactory(_factory);
        else if (_extractor is not null)
            EmptyExtractor(_extractor);
        else
            PassItemsOn();
    }

    private void FeedFactory(Factory factory)
    {
        foreach (var entry in _beltsIn)
        {
            foreach (var belt in entry.Belts)
            {
                // Room is checked again for each belt, since the item just added may have filled
                // the factory.
                if (belt.CanRemoveLastItem(this) && factory.CanAddItem(entry.ItemData))
                {
                    belt.RemoveLastItem();
                    factory.AddItem(entry.ItemData);
                }
            }
        }
    }

    private void EmptyExtractor(Extractor extractor)
    {
        // At most one item leaves per frame, and only along the first belt for the material.
        if (extractor.OutputItemCount > 0
            && _beltsOut.GetValueOrDefault(extractor.ItemData)?.Belts is [var belt, ..]
            && belt.CanAddItem())
        {
            belt.AddItem();
            extractor.RemoveItem();
        }
    }

    /// <summary>
    /// Moves at most one item per material per frame. Both turns are found before either is taken,
    /// so a blocked exit leaves the item on its belt and the turn order unchanged.
    /// </summary>
    private void PassItemsOn()
    {
        foreach (var incoming in _beltsIn)
        {
            // The search starts after the belt used last: with three belts and index 0, it tries
            // 1, 2, then 0.
            var from = incoming.FindNextTurn(this, static (belt, node) => belt.CanRemoveLastItem(node));
            if (from < 0 || !_beltsOut.TryGetValue(incoming.ItemData, out var outgoing))
                continue;

            var to = outgoing.FindNextTurn(this, static (belt, _) => belt.CanAddItem());
            if (to < 0)
                continue;

            incoming.TakeTurn(from).RemoveLastItem();
            outgoing.TakeTurn(to).AddItem();
        }
    }

    /// <summary>
    /// Each loop adds entries only to the collection it is not enumerating. Turn indexes are not
    /// reset, but FindNextTurn wraps them: index 2 with two belts left tries (2 + 1) % 2 = 1 first.
    /// </summary>
    private void SortReversedBelts()
    {
        foreach (var entry in _beltsIn)
        {
            // Runs backwards because MoveBelt removes at the index, which would make a forward
            // loop skip the next belt.
            for (var index = entry.Belts.Count - 1; index >= 0; index--)
            {
                if (entry.Belts[index].Destination != this)
                    entry.MoveBelt(index, GetOrAddOut(entry.ItemData));
            }
        }

        foreach (var entry in _beltsOut.Values)
        {
            for (var index = entry.Belts.Count - 1; index >= 0; index--)
            {
                if (entry.Belts[index].Destination == this)
                    entry.MoveBelt(index, GetOrAddIn(entry.ItemData));
            }
        }
    }

    private BeltsInfo? FindIn(ItemData material)
    {
        foreach (var entry in _beltsIn)
        {
            if (entry.ItemData == material)
                return entry;
        }

        return null;
    }

    private BeltsInfo GetOrAddIn(ItemData material)
    {
        var entry = FindIn(material);
        if (entry is null)
            _beltsIn.Add(entry = new BeltsInfo(material));

        return entry;
    }

    private BeltsInfo GetOrAddOut(ItemData material)
    {
        if (!_beltsOut.TryGetValue(material, out var entry))
            _beltsOut.Add(material, entry = new BeltsInfo(material));

        return entry;
    }
}
