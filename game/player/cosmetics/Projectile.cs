/*
 * Runs through a pooled cycle: OnSpawn gets the shot ready, OnFrame moves it, and the first
 * collider that counts ends the flight and deals the damage. SetHit then swaps the trail for the
 * hit effect, and the end of that effect unspawns the projectile.
 */
namespace Haulworks.Game;

/// <summary>A pooled shot that flies straight ahead until it hits a character or a high obstacle.</summary>
public sealed class Projectile : PoolItem
{
    private const float ImpactSetBack = 0.2f;

    [Authored] internal float _speed = 5f;
    [Authored] internal int _damage = 10;
    [Authored] internal TrailRenderer _bulletTrailRenderer = null!;
    [Authored] internal ParticleEmitter _hitFX = null!;

    private bool _hasHit;

    /// <summary>The shooter, whom the shot passes through.</summary>
    public GameCharacter? Source { get; set; }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // A reused trail would otherwise still hold points from its previous flight.
        _bulletTrailRenderer.Clear();
        // Undoes the disabling at the last hit, without which a reused shot would not move.
        Enabled = true;
    }

    protected override void OnUnspawn()
    {
        base.OnUnspawn();
        SetHit(false);
        Source = null;
    }

    protected override void OnWake() => _hitFX.SceneObject.Add<HitFXStopAction>();

    protected override void OnFrame() => Transform.Position += Transform.Forward * (_speed * Clock.DeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        // The flag limits a shot to one hit, even if it touches several colliders.
        if (_hasHit || !IsStoppedBy(other.SceneObject))
            return;

        Enabled = false;
        SetHit(true);
        var trail = _bulletTrailRenderer.Transform;
        // The point of impact is set back 0.2 units against the flight; a target without
        // Damageable still stops the shot.
        other.Find<Damageable>()?.ApplyDamage(_damage, trail.Position - trail.Forward * ImpactSetBack);
    }

    private bool IsStoppedBy(SceneObject other) =>
        (other.Layer == Layer.CharacterPhysicDefault || other.Layer == Layer.ObstaclePhysicHigh) && other != Source?.SceneObject;

    private void SetHit(bool hasHit)
    {
        _hasHit = hasHit;
        _bulletTrailRenderer.SceneObject.SetActive(!hasHit);
        _hitFX.SceneObject.SetActive(hasHit);
    }

    /// <summary>Returns the projectile to the pool when its hit effect has played out.</summary>
    public sealed class HitFXStopAction : Component
    {
        protected override void OnWake() => Get<ParticleEmitter>().Stopped += () => FindInParents<Projectile>()?.Unspawn();
    }
}
