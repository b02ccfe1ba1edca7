namespace Haulworks.Game;

/// <summary>
/// A piece of track, entered at its back edge along its forward axis. Its origin is the middle of its footprint: one tile,
/// or two for a slope. The collider on its object is what the previous piece's trace looks for.
/// </summary>
public sealed class RailroadPart : Component
{
    /// <summary>How high above the piece's origin a vehicle's origin travels.</summary>
    public const float Height = 0.5f;

    public const float TileLength = 2.5f;
    public const float TurnLength = MathF.PI * HalfTile / 2f;
    public const float SlopeLength = 6.25f;

    private const float HalfTile = TileLength / 2f;

    [Authored] internal DirectionType _direction;

    public enum DirectionType
    {
        Straight,
        TurnLeft,
        TurnRight,
        SlopeUp,
        SlopeDown,
    }

    public DirectionType Direction => _direction;

    public bool HasGroup { get; set; }

    /// <summary>Whether the piece belongs to the current layout. Takes effect with <see cref="ApplyIsActive"/>.</summary>
    public bool IsActive { get; set; }

    public float Length => _direction switch
    {
        DirectionType.Straight => TileLength,
        DirectionType.TurnLeft or DirectionType.TurnRight => TurnLength,
        _ => SlopeLength,
    };

    public Vector3 ExitDirection => _direction switch
    {
        DirectionType.TurnLeft => -Transform.Right,
        DirectionType.TurnRight => Transform.Right,
        _ => Transform.Forward,
    };

    /// <summary>How far the exit edge lies from the origin.</summary>
    public float ExitDistance => _direction is DirectionType.SlopeUp or DirectionType.SlopeDown ? TileLength : HalfTile;

    public void ApplyIsActive() => SceneObject.SetActive(IsActive);

    /// <summary>The pose of a vehicle so many units into the piece.</summary>
    public (Vector3 Position, Quaternion Rotation) GetPositionAndDirection(float progress)
    {
        var resources = GameResources.Instance;
        var (offset, turn) = GetLocalPose(
            _direction, MathKit.Clamp01(progress / Length), resources.RailroadSlopeHeight, resources.RailroadSlopeAngle);

        var rotation = Transform.Rotation;
        return (Transform.Position + rotation.Rotate(offset), rotation * turn);
    }

    /// <summary>
    /// A vehicle's pose in the frame of a piece, at a share t of its length. The curves describe the way up a slope.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) GetLocalPose(
        DirectionType direction, float t, Curve slopeHeight, Curve slopeAngle)
    {
        return direction switch
        {
            DirectionType.TurnLeft => OnTurn(side: -1f),
            DirectionType.TurnRight => OnTurn(side: 1f),
            DirectionType.SlopeUp => OnSlope(profileAt: t, pitchSign: 1f),
            DirectionType.SlopeDown => OnSlope(profileAt: 1f - t, pitchSign: -1f),
            _ => (new Vector3(0f, Height, (t - 0.5f) * TileLength), Quaternion.Identity),
        };

        (Vector3, Quaternion) OnTurn(float side)
        {
            var corner = new Vector3(side * HalfTile, Height, -HalfTile);
            var turn = Rotation.Yaw(side * t * 90f);
            return (corner + turn.Rotate(new Vector3(-side * HalfTile, 0f, 0f)), turn);
        }

        (Vector3, Quaternion) OnSlope(float profileAt, float pitchSign) => (
            new Vector3(0f, slopeHeight.Evaluate(profileAt) + Height, (t - 0.5f) * 2f * TileLength),
            Rotation.Euler(slopeAngle.Evaluate(profileAt) * pitchSign, 0f, 0f));
    }
}
