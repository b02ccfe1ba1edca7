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

    /// <summary>Lets one frame pass and tells whether a drop is due. None ever is on the first map.</summary>
    public bool Advance()
    {
        _boostSpawnTimeLeft -= Clock.DeltaTime;
        return _boostSpawnTimeLeft <= 0f && Game.Instance.MapIndex > 0;
    }

    /// <summary>After a drop the timer rests until the boost is taken; a drop that found no room is soon tried again.</summary>
    public void Report(bool wasDropped) => _boostSpawnTimeLeft = wasDropped ? float.PositiveInfinity : RetryInterval;

    /// <summary>Keeps the timer from running out while another building's boost lies on the map.</summary>
    public void HoldBackForLyingBoosts()
    {
        if (_boostSpawnTimeLeft < DelayPerLyingBoost * GenericBoostSpawner.SpawnedExtractorAndFactoryBoosts)
            _boostSpawnTimeLeft += DelayPerLyingBoost;
    }
}
