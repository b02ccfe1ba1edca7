namespace Haulworks.Engine;

/// <summary>Where a ray or a cast sphere met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
