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
        var t = MathKit.Clamp01(progress / Length);
        var (offset, turn) = _direction switch
        {
            DirectionType.TurnLeft => PoseOnTurn(t, side: -1f),
            DirectionType.TurnRight => PoseOnTurn(t, side: 1f),
            DirectionType.SlopeUp => PoseOnSlope(t, profileAt: t, pitchSign: 1f),
            DirectionType.SlopeDown => PoseOnSlope(t, profileAt: 1f - t, pitchSign: -1f),
            _ => (new Vector3(0f, Height, (t - 0.5f) * TileLength), Quaternion.Identity),
        };

        var rotation = Transform.Rotation;
        return (Transform.Position + rotation.Rotate(offset), rotation * turn);
    }

    private static (Vector3, Quaternion) PoseOnTurn(float t, float side)
    {
        var corner = new Vector3(side * HalfTile, Height, -HalfTile);
        var turn = Rotation.Yaw(side * t * 90f);
        return (corner + turn.Rotate(new Vector3(-side * HalfTile, 0f, 0f)), turn);
    }

    private static (Vector3, Quaternion) PoseOnSlope(float t, float profileAt, float pitchSign)
    {
        var height = GameResources.Instance.RailroadSlopeHeight.Evaluate(profileAt) + Height;
        var pitch = GameResources.Instance.RailroadSlopeAngle.Evaluate(profileAt) * pitchSign;
        return (new Vector3(0f, height, (t - 0.5f) * 2f * TileLength), Rotation.Euler(pitch, 0f, 0f));
    }
}
