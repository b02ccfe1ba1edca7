namespace Haulworks.Game;

/// <summary>Counts down to the moment when a factory or an extractor drops its next production boost.</summary>
internal sealed class BoostDropTimer
{
    public const float BoostSpawnMinDistance = 0f;
    public const float BoostSpawnMaxDistance = 2f;

    private const float BoostSpawnMinInterval = 30f;
    private const float BoostSpawnMaxInterval = 120f;
    private const float RetryInterval = 1f;
    private const float DelayPerLyingBoost = 20f;

    private float _boostSpawnTimeLeft = float.PositiveInfinity;

    /// <summary>Plans the next drop for some time after the running boost has ended.</summary>
    public void Schedule(float boostTimeLeft) =>
        _boostSpawnTimeLeft = Math.Max(boostTimeLeft, 0f) + Rng.Range(BoostSpawnMinInterval, BoostSpawnMaxInterval);

    /// <summary>Lets one frame pass, and has the building try a drop if one is due. None ever is on the first map.</summary>
    public void Advance<TBuilding>(TBuilding building, Func<TBuilding, bool> tryDrop)
    {
        _boostSpawnTimeLeft -= Clock.DeltaTime;

        // After a drop the timer rests until the boost is taken; a drop that found no room is soon tried again.
        if (_boostSpawnTimeLeft <= 0f && Game.Instance.IsStartTutorialOver)
            _boostSpawnTimeLeft = tryDrop(building) ? float.PositiveInfinity : RetryInterval;

        // The timer does not run out while another building's boost lies on the map.
        if (_boostSpawnTimeLeft < DelayPerLyingBoost * GenericBoostSpawner.SpawnedExtractorAndFactoryBoosts)
            _boostSpawnTimeLeft += DelayPerLyingBoost;
    }
}
