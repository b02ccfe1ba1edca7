namespace Haulworks.Game;

/// <summary>A pooled particle effect that goes back to the pool when it has played out.</summary>
public sealed class PoolableParticleFX : PoolItem
{
    public ParticleEmitter ParticleSystem { get; set; } = null!;

    protected override void OnWake()
    {
        ParticleSystem = Get<ParticleEmitter>();
        ParticleSystem.Stopped += Unspawn;
    }
}
