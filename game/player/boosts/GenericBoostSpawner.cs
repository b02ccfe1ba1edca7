/*
 * Keeps two kinds of boost on the map under separate rules. The cash boost runs on a timer:
 * CountDown ticks it, AttemptFastForward tries a drop and hands back the seconds until the next
 * try, and OnAfterBoostTake replaces that wait when the player picks the boost up. Production
 * boosts have no timer here; a caller asks through TrySpawn, which picks a template by building
 * type and leaves the checks and the drop to TryDropFor. The dictionary maps a building to its
 * boost, so a building has at most one listed.
 */
namespace Haulworks.Game;

/// <summary>Drops cash boosts near the player at intervals, and production boosts near the buildings that ask for one.</summary>
public sealed class GenericBoostSpawner : BoostSpawner
{
    public const float SpawnStartDelay = 10f;
    public const float SpawnIgnoredInterval = 30f;
    public const float SpawnTakenInterval = 120f;
    public const float FastForwardMinSpawnDistance = 3f;
    public const float FastForwardMaxSpawnDistance = 5f;

    private static readonly WorldLocal<GenericBoostSpawner?> _instance = new();

    [Authored] internal BoostObject _fastForwardBoost = null!;
    [Authored] internal BoostObject _factoryToolsBoost = null!;
    [Authored] internal BoostObject _factoryFurnituresBoost = null!;
    [Authored] internal BoostObject _factoryHardwaresBoost = null!;
    [Authored] internal BoostObject _factoryHousewaresBoost = null!;
    [Authored] internal BoostObject _extractorIronBoost = null!;
    [Authored] internal BoostObject _extractorWoodBoost = null!;
    [Authored] internal BoostObject _extractorGlassBoost = null!;
    [Authored] internal BoostObject _extractorCopperBoost = null!;
    [Authored] internal BoostObject _extractorOilBoost = null!;

    private readonly Dictionary<Component, BoostObject> _spawnedBoosts = [];
    private float _spawnTimeLeft = SpawnStartDelay;
    private BoostObject? _fastForwardBoostObject;

    public static GenericBoostSpawner? Instance => _instance.Value;

    /// <summary>How many production boosts lie on the map.</summary>
    public static int SpawnedExtractorAndFactoryBoosts => Instance?._spawnedBoosts.Count ?? 0;

    /// <summary>
    /// False means that nothing was dropped: the type has no template, the HUD is hidden, this
    /// extractor's last boost still lies within maxDistance of the position, or no place was found.
    /// </summary>
    public bool TrySpawn(Extractor extractor, Vector3 position, float minDistance, float maxDistance)
    {
        var template = TemplateFor(extractor.Type);
        if (TryDropFor(extractor, template, position, minDistance, maxDistance, Layer.MaskObstaclePhysicAll) is not { } boost)
            return false;

        ClearDigGround(boost);
        boost.BoostedExtractor = extractor;
        return true;
    }

    public bool TrySpawn(Factory factory, Vector3 position, float minDistance, float maxDistance)
    {
        var template = TemplateFor(factory.Type);
        if (TryDropFor(factory, template, position, minDistance, maxDistance, Layer.MaskObstaclesAndEffects) is not { } boost)
            return false;

        boost.BoostedFactory = factory;
        return true;
    }

    public override void OnUnspawnAll()
    {
        UnspawnBoostObject(_fastForwardBoostObject);
        _fastForwardBoostObject = null;

        foreach (var boost in _spawnedBoosts.Values)
            UnspawnBoostObject(boost);
        _spawnedBoosts.Clear();
    }

    public override void OnAfterBoostTake(BoostObject source)
    {
        if (source.BoostType == BoostObject.Type.FastForward)
        {
            // Being taken overrides the wait that began at the drop: a boost taken after 12
            // seconds, with 18 of the 30 left, puts the next attempt 120 seconds away.
            _fastForwardBoostObject = null;
            _spawnTimeLeft = SpawnTakenInterval;
        }
        else if (_spawnedBoosts.FirstOrDefault(lying => lying.Value == source).Key is { } building)
        {
            // Without a match FirstOrDefault yields a default pair with a null Key, so the pattern
            // above fails and the dictionary stays as it is.
            _spawnedBoosts.Remove(building);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance.Value = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A newer spawner may have registered itself in the meantime; the check keeps this one
        // from clearing that entry.
        if (Instance == this)
            _instance.Value = null;
    }

    protected override void CountDown()
    {
        // Time runs on below zero while the controls are off, so an overdue attempt comes in the
        // first frame that has them back.
        _spawnTimeLeft -= Clock.DeltaTime;
        if (_spawnTimeLeft <= 0f && GameUI.Instance.ControlEnabled)
            _spawnTimeLeft = AttemptFastForward();
    }

    /// <returns>The seconds to the next attempt.</returns>
    private float AttemptFastForward()
    {
        var player = Player.Transform.Position;
        var isLastOneNear = LiesWithin(_fastForwardBoostObject, player, FastForwardMaxSpawnDistance);
        if (GameUI.Instance.IsHUDHidden || isLastOneNear || Map.Current.CurrentRevenuePerMinute <= 0)
            return BlockedRetryDelay;

        // The candidate lies 3 to 5 units away, and a last boost within those 5 units has already
        // blocked the attempt, so an offer still in reach is not swapped for another.
        var candidate = RandomPointAround(player, FastForwardMinSpawnDistance, FastForwardMaxSpawnDistance);
        if (FindVisiblePlace(candidate, Layer.MaskObstaclesAndEffects, Layer.MaskObstaclePhysicAll) is not { } place)
            return NoPlaceRetryDelay;

        // The old boost goes only once a place for the new one is known; a failed search leaves it
        // lying.
        UnspawnBoostObject(_fastForwardBoostObject);
        _fastForwardBoostObject = DropBoost(_fastForwardBoost, place);
        return SpawnIgnoredInterval;
    }

    private BoostObject? TryDropFor(
        Component building, BoostObject? template, Vector3 position, float minDistance, float maxDistance, int roomMask)
    {
        var previous = _spawnedBoosts.GetValueOrDefault(building);
        if (template is null || GameUI.Instance.IsHUDHidden || LiesWithin(previous, position, maxDistance))
            return null;
        if (FindPlace(RandomPointAround(position, minDistance, maxDistance), roomMask) is not { } place)
            return null;

        // Past the checks, the building's entry is overwritten rather than added, which keeps the
        // count of production boosts right after a replacement.
        UnspawnBoostObject(previous);
        return _spawnedBoosts[building] = DropBoost(template, place);
    }

    /// <summary>
    /// Null for a type without a boost makes TryDropFor refuse before it searches for a place.
    /// </summary>
    private BoostObject? TemplateFor(Extractor.ExtractorType type) => type switch
    {
        Extractor.ExtractorType.Drill => _extractorIronBoost,
        Extractor.ExtractorType.SawMill => _extractorWoodBoost,
        Extractor.ExtractorType.Truck => _extractorGlassBoost,
        Extractor.ExtractorType.DrillCopper => _extractorCopperBoost,
        Extractor.ExtractorType.OilWell => _extractorOilBoost,
        _ => null,
    };

    private BoostObject? TemplateFor(Factory.FactoryType type) => type switch
    {
        Factory.FactoryType.Tools => _factoryToolsBoost,
        Factory.FactoryType.Furnitures => _factoryFurnituresBoost,
        Factory.FactoryType.Hardwares => _factoryHardwaresBoost,
        Factory.FactoryType.Housewares => _factoryHousewaresBoost,
        _ => null,
    };
}
