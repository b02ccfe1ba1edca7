namespace Haulworks.Game;

/// <summary>Unearths the power-drill boost just ahead of a player who has been drilling for a while.</summary>
public sealed class DrillBoostSpawner : BoostSpawner
{
    public const float SpawnStartDelay = 0f;
    public const float SpawnIgnoredInterval = 240f;
    public const float SpawnTakenInterval = 240f;
    public const float SpawnCheckExistingRadius = 5f;

    private const float FatiguedCountdownRate = 3f;

    [Authored] internal BoostObject _drillBoost = null!;
    [Authored] internal Vector2 _spawnInterval = new(3f, 10f);

    private float _cooldown = SpawnStartDelay;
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
        if (_cooldown > 0f || !GameUI.Instance.ControlEnabled)
            return;

        CountDownWhileDrilling(Player.GameCharacter);
        if (_spawnTimeLeft < 0f)
            _cooldown = Attempt();
    }

    private void CountDownWhileDrilling(GameCharacter avatar)
    {
        if (avatar.CurrentAction != GameCharacter.Action.Drilling)
            return;

        if (float.IsPositiveInfinity(_spawnTimeLeft))
            _spawnTimeLeft = _spawnInterval.GetRandom();
        _spawnTimeLeft -= Clock.DeltaTime * (avatar.IsFatigued ? FatiguedCountdownRate : 1f);
    }

    /// <returns>The cooldown that follows.</returns>
    private float Attempt()
    {
        var candidate = Player.Transform.Position + Player.Transform.Forward * (Player.DrillRange - AutoDigRadius);
        if (GameUI.Instance.IsHUDHidden || LiesWithin(_currentBoostObject, candidate, SpawnCheckExistingRadius))
            return BlockedRetryDelay;
        if (FindVisiblePlace(candidate, Layer.MaskObstaclePhysicAll, Layer.MaskObstaclePhysicAll) is not { } place)
            return NoPlaceRetryDelay;

        _spawnTimeLeft = float.PositiveInfinity;
        UnspawnBoostObject(_currentBoostObject);
        _currentBoostObject = DropBoost(_drillBoost, place);
        ClearDigGround(_currentBoostObject);
        return SpawnIgnoredInterval;
    }
}
