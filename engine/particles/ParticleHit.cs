namespace Haulworks.Engine;

/// <summary>A particle striking a collider, with the velocity it had before the bounce.</summary>
public readonly record struct ParticleHit(Collider Collider, Vector3 Velocity);
