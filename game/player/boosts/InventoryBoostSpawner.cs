/*
 * Offers the boost in stages, using the two timers of SingleBoostSpawner. Once the cooldown is
 * over and enough items have been refused, a full load starts a short random countdown, and its
 * end leads to Attempt. What Attempt returns becomes the next cooldown, whether or not a boost was
 * dropped.
 */
namespace Haulworks.Game;

/// <summary>Drops the infinite-inventory boost near a player who keeps running into full pallets.</summary>
public sealed class InventoryBoostSpawner() : SingleBoostSpawner(StartCooldown, SpawnTakenInterval)
{
    public const float StartCooldown = 60f;
    public const float SpawnIgnoredInterval = 120f;
    public const float SpawnTakenInterval = 120f;
    public const float SpawnRadius = 3f;
    public const float MaxSpawnRadius = 5f;

    private const int RefusalsForOffer = 10;

    [Authored] internal BoostObject _inventoryBoost = null!;
    [Authored] internal Vector2 _spawnInterval = new(0.5f, 1f);

    protected override void CountDown()
    {
        Cooldown -= Clock.DeltaTime;
        // Infinity less a frame's time is still infinity, so a countdown that has not been started
        // stays idle.
        SpawnTimeLeft -= Clock.DeltaTime;
        if (!IsReady || Player.AddItemRefused < RefusalsForOffer)
            return;

        // Only an idle countdown is started; drawing a new time in each frame would keep putting
        // the drop off.
        if (!IsCountingDown && !Player.CanAddItem(Player.GetLastItemData()))
            SpawnTimeLeft = _spawnInterval.GetRandom();
        // A failed attempt leaves the countdown below zero, so the next one follows as soon as the
        // retry delay is over; ReplaceBoost sets it back to infinity.
        if (SpawnTimeLeft < 0f)
            Cooldown = Attempt();
    }

    /// <returns>The cooldown that follows.</returns>
    private float Attempt()
    {
        var player = Player.Transform.Position;
        if (IsBlocked(player, MaxSpawnRadius))
            return BlockedRetryDelay;

        var candidate = RandomPointAround(player, SpawnRadius, MaxSpawnRadius);
        if (FindVisiblePlace(candidate, Layer.MaskObstaclePhysicAll, Layer.MaskObstaclesAndEffects) is not { } place)
            return NoPlaceRetryDelay;

        ReplaceBoost(_inventoryBoost, place);
        return SpawnIgnoredInterval;
    }
}
