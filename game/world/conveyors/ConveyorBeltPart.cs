namespace Haulworks.Game;

/// <summary>A stretch of a belt's body, centred on its origin and running along its forward axis.</summary>
public sealed class ConveyorBeltPart : Component
{
    /// <summary>How high above the part the items ride.</summary>
    public const float Height = 0.225f;

    public const float BaseStraightLength = 1f;
    public const float TurnLength = MathF.PI / 4f;

    private const float LengthTolerance = 0.01f;

    private static readonly Vector3 LocalEntryPoint = new(0f, Height, -0.5f);
    private static readonly Vector3 LocalTurnLeftPivot = new(-0.5f, 0f, -0.5f);
    private static readonly Vector3 LocalTurnRightPivot = new(0.5f, 0f, -0.5f);

    [Authored] internal DirectionType _direction;

    /// <summary>One unit long; scaled along z to the part's length.</summary>
    [Authored] internal Transform _straightModel = null!;

    /// <summary>Sprites that lie along the belt. Their drawn height grows with the part.</summary>
    [Authored] internal SpriteRenderer[] _arrows = [];

    /// <summary>A box for a straight part. It must reach a height of 1 to clear dig ground.</summary>
    [Authored] internal Collider _collider = null!;

    private float _straightLength = BaseStraightLength;

    public enum DirectionType
    {
        Straight,
        TurnLeft,
        TurnRight,
    }

    /// <summary>Only a straight part can be stretched.</summary>
    public float Length
    {
        get => _direction == DirectionType.Straight ? _straightLength : TurnLength;
        set
        {
            if (_direction == DirectionType.Straight && Math.Abs(value - _straightLength) >= LengthTolerance
                && _collider is BoxCollider box)
            {
                Stretch(box, value);
            }
        }
    }

    public Vector3 StartPosition => Transform.Position - Transform.Forward * 0.5f;

    /// <summary>Puts an item where it rides after so many units on this part.</summary>
    public void SetPositionAndRotation(Transform item, float progress)
    {
        if (_direction == DirectionType.Straight)
        {
            item.Position = Transform.TransformPoint(new Vector3(0f, Height, progress - _straightLength / 2f));
            item.Rotation = Transform.Rotation;
            return;
        }

        var (pivot, angle) = _direction == DirectionType.TurnRight ? (LocalTurnRightPivot, 90f) : (LocalTurnLeftPivot, -90f);
        var turn = Rotation.Yaw(progress / TurnLength * angle);
        item.Position = Transform.TransformPoint(pivot + turn.Rotate(LocalEntryPoint - pivot));
        item.Rotation = Transform.Rotation * turn;
    }

    public void SetDirection(bool isForward)
    {
        foreach (var arrow in _arrows)
            arrow.FlipY = !isForward;
    }

    protected override void OnFirstFrame() => Routine.Run(ClearDigGround(), SceneObject);

    private IEnumerator<Wait> ClearDigGround()
    {
        yield return Wait.NextFrame;
        foreach (var area in Map.Current.DigAreas)
            area.RemovePointsInsideCollider(_collider);
    }

    private void Stretch(BoxCollider box, float length)
    {
        var previous = _straightModel.LocalScale.Z;
        box.Size += new Vector3(0f, 0f, length - previous);
        _straightModel.LocalScale = _straightModel.LocalScale with { Z = length };
        foreach (var arrow in _arrows)
            arrow.Size *= new Vector2(1f, length / previous);

        _straightLength = length;
    }
}
