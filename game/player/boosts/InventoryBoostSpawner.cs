namespace Haulworks.Game;

/// <summary>Drops the infinite-inventory boost near a player who keeps running into full pallets.</summary>
public sealed class InventoryBoostSpawner : BoostSpawner
{
    public const float StartCooldown = 60f;
    public const float SpawnIgnoredInterval = 120f;
    public const float SpawnTakenInterval = 120f;
    public const float SpawnRadius = 3f;
    public const float MaxSpawnRadius = 5f;

    private const int RefusalsForOffer = 10;

    [Authored] internal BoostObject _inventoryBoost = null!;
    [Authored] internal Vector2 _spawnInterval = new(0.5f, 1f);

    private float _cooldown = StartCooldown;
    private float _spawnTimeLeft = float.PositiveInfinity;
    private BoostObject? _currentBoostObject;

    public override void OnUnspawnAll()
    {
        UnspawnBoostObject(_currentBoostObject);
        _currentBoostObject = null;
    }

    public override void OnAfterBoostTake(BoostObject source)
    {
        _cooldown = SpawnTakenInterval;
        _currentBoostObject = null;
    }

    protected override void OnFrame()
    {
        if (!Game.Instance.IsStartTutorialOver)
            return;

        _cooldown -= Clock.DeltaTime;
        _spawnTimeLeft -= Clock.DeltaTime;
        if (_cooldown > 0f || !GameUI.Instance.ControlEnabled || Player.AddItemRefused < RefusalsForOffer)
            return;

        if (float.IsPositiveInfinity(_spawnTimeLeft) && !Player.CanAddItem(Player.GetLastItemData()))
            _spawnTimeLeft = _spawnInterval.GetRandom();
        if (_spawnTimeLeft < 0f)
            _cooldown = Attempt();
    }

    /// <returns>The cooldown that follows.</returns>
    private float Attempt()
    {
        var player = Player.Transform.Position;
        if (GameUI.Instance.IsHUDHidden || LiesWithin(_currentBoostObject, player, MaxSpawnRadius))
            return BlockedRetryDelay;

        var candidate = RandomPointAround(player, SpawnRadius, MaxSpawnRadius);
        if (FindVisiblePlace(candidate, Layer.MaskObstaclePhysicAll, Layer.MaskObstaclesAndEffects) is not { } place)
            return NoPlaceRetryDelay;

        _spawnTimeLeft = float.PositiveInfinity;
        UnspawnBoostObject(_currentBoostObject);
        _currentBoostObject = DropBoost(_inventoryBoost, place);
        return SpawnIgnoredInterval;
    }
}
