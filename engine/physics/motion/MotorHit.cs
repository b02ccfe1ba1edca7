namespace Haulworks.Engine;

/// <summary>A collider that a character ran into, with the direction and the length of the move that met it.</summary>
public readonly record struct MotorHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection, float MoveLength);
