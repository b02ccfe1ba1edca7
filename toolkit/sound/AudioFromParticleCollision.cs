/*
 * Subscribes on waking to the emitter's collisions, then switches their reporting on at each
 * enable to open a listening window. The fastest hit of a collision sets the volume passed to
 * AudioSourcePlus.
 */
namespace Orlusk.Tech;

/// <summary>Sounds the impacts of its object's particles, harder ones louder, for a while after each enable.</summary>
public sealed class AudioFromParticleCollision : Component
{
    private const float SoftestSquaredSpeed = 1f;
    private const float FullVolumeSquaredSpeed = 100f;

    [Authored] internal float _duration = 2f;
    private readonly List<ParticleHit> _hits = [];
    private ParticleEmitter _emitter = null!;
    private AudioSourcePlus _audioSourcePlus = null!;
    private float _startTime;

    protected override void OnWake()
    {
        _emitter = Get<ParticleEmitter>();
        _audioSourcePlus = Get<AudioSourcePlus>();
        _emitter.Collided += SoundHardestHit;
    }

    protected override void OnEnable() => (_startTime, _emitter.ReportsCollisions) = (Clock.Time, true);

    protected override void OnDisable() => _emitter.ReportsCollisions = false;

    private void SoundHardestHit(Collider collider)
    {
        // No timer closes the window: the first collision after _duration turns reporting off and
        // stays silent.
        if (Clock.Time - _startTime > _duration)
        {
            _emitter.ReportsCollisions = false;
            return;
        }

        _emitter.GetHits(collider, _hits);
        var hardest = 0f;
        foreach (var hit in _hits)
            hardest = MathF.Max(hardest, hit.Velocity.LengthSquared());

        // Speeds stay squared, so speed 5 gives 25 / 100 = 0.25, and anything below 1 is silent.
        if (hardest >= SoftestSquaredSpeed)
            _audioSourcePlus.PlayRandomized(hardest / FullVolumeSquaredSpeed, float.NaN);
    }
}
