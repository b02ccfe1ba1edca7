namespace Haulworks.Game;

/// <summary>
/// A spawner with at most one boost on the map. After a cooldown it waits for the player to need the boost, counts down,
/// and drops it.
/// </summary>
public abstract class SingleBoostSpawner(float startCooldown, float takenCooldown) : BoostSpawner
{
    private BoostObject? _currentBoostObject;

    protected float Cooldown { get; set; } = startCooldown;

    /// <summary>The countdown to the drop; infinite while none runs.</summary>
    protected float SpawnTimeLeft { get; set; } = float.PositiveInfinity;

    protected bool IsCountingDown => !float.IsPositiveInfinity(SpawnTimeLeft);

    protected bool IsReady => Cooldown <= 0f && GameUI.Instance.ControlEnabled;

    public override void OnUnspawnAll()
    {
        UnspawnBoostObject(_currentBoostObject);
        _currentBoostObject = null;
    }

    public override void OnAfterBoostTake(BoostObject source)
    {
        Cooldown = takenCooldown;
        _currentBoostObject = null;
    }

    /// <summary>Whether the HUD could not offer a boost now, or the last one still lies near a place.</summary>
    protected bool IsBlocked(Vector3 place, float radius) =>
        GameUI.Instance.IsHUDHidden || LiesWithin(_currentBoostObject, place, radius);

    /// <summary>Ends the countdown and drops a boost in place of the last one.</summary>
    protected BoostObject ReplaceBoost(BoostObject template, Vector3 place)
    {
        SpawnTimeLeft = float.PositiveInfinity;
        UnspawnBoostObject(_currentBoostObject);
        return _currentBoostObject = DropBoost(template, place);
    }
}
