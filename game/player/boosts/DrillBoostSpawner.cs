/*
 * Waits out a cooldown, then runs a countdown that moves just while the avatar drills, and tries
 * to place a boost when it falls below zero. Attempt returns the next cooldown: a short one after
 * a failure, 240 s after a drop.
 */
namespace Haulworks.Game;

/// <summary>Unearths the power-drill boost just ahead of a player who has been drilling for a while.</summary>
public sealed class DrillBoostSpawner() : SingleBoostSpawner(SpawnStartDelay, SpawnTakenInterval)
{
    public const float SpawnStartDelay = 0f;
    public const float SpawnIgnoredInterval = 240f;
    public const float SpawnTakenInterval = 240f;
    public const float SpawnCheckExistingRadius = 5f;

    private const float FatiguedCountdownRate = 3f;

    [Authored] internal BoostObject _drillBoost = null!;
    [Authored] internal Vector2 _spawnInterval = new(3f, 10f);

    protected override void CountDown()
    {
        Cooldown -= Clock.DeltaTime;
        if (!IsReady)
            return;

        CountDownWhileDrilling(Player.GameCharacter);
        if (SpawnTimeLeft < 0f)
            Cooldown = Attempt();
    }

    /// <summary>
    /// Stopping work pauses the countdown instead of resetting it. Fatigue triples its rate, so 9 s
    /// of drilling shrink to 3.
    /// </summary>
    private void CountDownWhileDrilling(GameCharacter avatar)
    {
        if (avatar.CurrentAction != GameCharacter.Action.Drilling)
            return;

        if (!IsCountingDown)
            SpawnTimeLeft = _spawnInterval.GetRandom();
        SpawnTimeLeft -= Clock.DeltaTime * (avatar.IsFatigued ? FatiguedCountdownRate : 1f);
    }

    /// <returns>The cooldown that follows.</returns>
    private float Attempt()
    {
        // Holding back by the hollow's radius puts its far edge at the drill's reach: with a range
        // of 3, the centre lies 1.7 ahead.
        var candidate = Player.Transform.Position + Player.Transform.Forward * (Player.DrillRange - AutoDigRadius);
        if (IsBlocked(candidate, SpawnCheckExistingRadius))
            return BlockedRetryDelay;
        if (FindVisiblePlace(candidate, Layer.MaskObstaclePhysicAll, Layer.MaskObstaclePhysicAll) is not { } place)
            return NoPlaceRetryDelay;

        // The boost must be placed first, since the ground is cleared around its position.
        ClearDigGround(ReplaceBoost(_drillBoost, place));
        return SpawnIgnoredInterval;
    }
}
