namespace Haulworks.Tools;

/// <summary>
/// What a player sees of the loaded map: what can be walked to, what lies buried, and where material is to be had.
/// </summary>
internal sealed class Survey
{
    private const float RecheckSeconds = 5f;
    private const float GivingUpSeconds = 100f;
    private const int MostCollidersFound = 2048;
    private const int SpotsPerSide = 5;
    private const float SpotTolerance = 0.25f;
    private const float GapTolerance = 0.01f;
    private const float TreeReach = 2f;
    private const int SpotsWorthTrying = 4;

    /// <summary>An item this near that still lies there was refused, and is only offered again on coming back.</summary>
    private const float PickUpDistance = 1.5f;

    /// <summary>Ore lands up to this far from the ground that it came out of.</summary>
    private const float Scatter = 3f;

    private const int WorthFetching = 10;
    private const float PileItemsPerSecond = 30f;
    private const float WoodPerSecond = 3f;
    private const float OrePerUnitDug = 2.2f;

    private readonly Session _session;
    private readonly Dictionary<DigArea, DigGround> _grounds =
        Map.Current.DigAreas.ToDictionary(area => area, area => new DigGround(area));
    private readonly List<StuckByDigArea> _burials = Map.Current.FindAllInChildren<StuckByDigArea>();
    private readonly Collider[] _found = new Collider[MostCollidersFound];
    private readonly HashSet<Component> _reachable = [];
    private readonly Dictionary<Component, double> _unreachableUntil = [];

    public Survey(Session session)
    {
        _session = session;
        Router = new Router([.. _grounds.Values]);
    }

    public Router Router { get; }

    /// <summary>How far a point on the ground is from a trigger; 0 inside it.</summary>
    public static float Gap(Vector3 point, Collider trigger)
    {
        var level = point with { Y = trigger.Bounds.Center.Y };
        var gap = Vector3.Distance(level, trigger.ClosestPoint(level));
        return gap < GapTolerance ? 0f : gap;
    }

    public DigGround GroundOf(DigArea area) => _grounds[area];

    public DigGround GroundOver(StuckByDigArea burial) =>
        _grounds.Values.First(ground => ground.Area.Bounds.Intersects(burial._collider.Bounds));

    /// <summary>What keeps a site under the ground, if it still is.</summary>
    public StuckByDigArea? BurialOf(Unlockable site) =>
        _burials.Find(burial => burial.Enabled && burial._stuckObject.ActiveSelf && burial.Transform.IsChildOf(site.Transform));

    public bool CanReach(Collider trigger) => CanReach(trigger, () => SpotIn(trigger) is not null);

    public bool CanReach(Unlockable site) => BurialOf(site) is { _collider.Bounds: var cover } burial
        ? CanReach(burial, () => Router.Leads(Avatar.Position, cover.Center, cover.Extents.Length()))
        : CanReach(site._spendTrigger);

    /// <summary>A place in a trigger that can be walked to: the nearest, or one picked by chance.</summary>
    public Vector3? SpotIn(Collider trigger, bool anywhere = false) => FirstReachable(
        SpotsOver(trigger.Bounds, 0f).Where(spot => Gap(spot, trigger) < SpotTolerance)
            .OrderBy(spot => anywhere ? _session.Random.NextSingle() : Avatar.DistanceTo(spot)));

    public Vector3? SpotBeside(Collider trigger, float distance) => FirstReachable(
        SpotsOver(trigger.Bounds, distance * 2f).Where(spot => Gap(spot, trigger) > distance).OrderBy(Avatar.DistanceTo));

    public TreeInteractable? NearestTree(ItemData wood) => Map.Current.Trees
        .Where(tree => tree.Enabled && tree.ItemData == wood)
        .OrderBy(tree => Avatar.DistanceTo(tree.Transform.Position))
        .FirstOrDefault(tree => CanReach(tree, () => Router.Leads(Avatar.Position, tree.Transform.Position, TreeReach)));

    public void GiveUpOn(TreeInteractable tree)
    {
        _session.Journal.Setback($"the tree at {Journal.Place(tree.Transform.Position)} does not fall");
        _reachable.Remove(tree);
        _unreachableUntil[tree] = _session.Now + GivingUpSeconds;
    }

    /// <summary>Whether an item can be had by hand, now or once a pile has grown again.</summary>
    public bool Offers(ItemData item) => PilesOf(item).Any() || SourcesOf(item).Any();

    public IEnumerable<Source> SourcesOf(ItemData item)
    {
        foreach (var extractor in PilesOf(item).Where(extractor => extractor.PileCount >= WorthFetching))
            yield return new(extractor, item, extractor._playerTrigger.Bounds.Center, extractor.PileCount, PileItemsPerSecond);

        foreach (var ground in _grounds.Values.Where(ground => ground.Area.ItemData == item))
        {
            if (OreIn(ground, item) is { } source)
                yield return source;
        }

        if (NearestTree(item) is { } tree)
            yield return new(tree, item, tree.Transform.Position, int.MaxValue, WoodPerSecond);
    }

    /// <summary>The pick-up triggers of the loose items in a region that are ready to be taken.</summary>
    public List<Collider> LyingIn(Bounds region, ItemData item) =>
    [
        .. from trigger in _found.Take(Physics.OverlapBox(region.Center, region.Extents, _found))
           where trigger.FindInParents<ItemObject>() is { } lying && lying._pickableTrigger == trigger && lying.Data == item
           let place = trigger.Bounds.Center
           where Avatar.DistanceTo(place) > PickUpDistance && Router.IsWalkable(place, PickUpDistance)
           select trigger,
    ];

    /// <summary>A grid of points over the bounds and a margin, each moved onto walkable ground.</summary>
    private static IEnumerable<Vector3> SpotsOver(Bounds bounds, float margin) =>
        from row in Enumerable.Range(0, SpotsPerSide)
        from column in Enumerable.Range(0, SpotsPerSide)
        let share = new Vector3(column + 0.5f, 0f, row + 0.5f) / SpotsPerSide - new Vector3(0.5f)
        let spot = Router.NearestWalkable(bounds.Center + share * (bounds.Size + new Vector3(margin * 2f)), 1f)
        where spot is not null
        select spot.Value;

    private static Vector3? FirstReachable(IEnumerable<Vector3> spots) => spots
        .Where((_, index) => index % SpotsWorthTrying == 0)
        .Cast<Vector3?>()
        .FirstOrDefault(spot => Router.Leads(Avatar.Position, spot!.Value, SpotTolerance));

    /// <summary>What is still in the ground, and what was dug earlier and left lying.</summary>
    private Source? OreIn(DigGround ground, ItemData item)
    {
        var area = ground.Area;
        var lying = LyingIn(new Bounds(area.Bounds.Center, area.Bounds.Size + new Vector3(2f * Scatter)), item);
        var start = ground.NearestPatch(Avatar.Position) ?? lying.MinBy(Avatar.DistanceTo)?.Bounds.Center;
        return start is { } spot && CanReach(area, () => Router.Leads(Avatar.Position, spot, PickUpDistance))
            ? new(area, item, spot, (int)(ground.PatchCount * OrePerUnitDug) + lying.Count, ground.Speed * OrePerUnitDug)
            : null;
    }

    private IEnumerable<Extractor> PilesOf(ItemData item) => Map.Current.Extractors
        .Where(extractor => extractor.Enabled && extractor.ItemData == item && CanReach(extractor._playerTrigger));

    /// <summary>Ways open but never close, so only a "no" is ever looked at again.</summary>
    private bool CanReach(Component place, Func<bool> findWay)
    {
        if (_reachable.Contains(place))
            return true;
        if (_session.Now < _unreachableUntil.GetValueOrDefault(place))
            return false;
        if (findWay())
            return _reachable.Add(place);

        _unreachableUntil[place] = _session.Now + RecheckSeconds;
        return false;
    }
}
