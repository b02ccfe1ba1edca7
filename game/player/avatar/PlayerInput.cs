/*
 * Stores the stick's deflection as a flat vector and, frame by frame, turns it into a nearby
 * destination for the avatar's navigation agent. The MoveDirection setter cleans the input,
 * GlobalMoveDirection turns it by the camera's yaw, and OnFrame either holds the agent in place or
 * sends it on.
 */
namespace Haulworks.Game;

/// <summary>Turns the joystick's direction into move orders for the avatar, relative to the camera's heading.</summary>
public sealed class PlayerInput : Component
{
    public const float SqrDeadzone = 0.1f;

    private const float LookAheadDistance = 2f;

    private Transform _mainCameraTransform = null!;
    private Vector3 _moveDirection;
    private float _disableWalkTimer = float.NegativeInfinity;

    public GameCharacter Character { get; set; } = null!;

    /// <summary>The joystick's deflection; null or a very slight one means none.</summary>
    public Vector2? MoveDirection
    {
        get => new Vector2(_moveDirection.X, _moveDirection.Z);
        set
        {
            var deflection = value ?? Vector2.Zero;
            var sqrLength = deflection.LengthSquared();
            // Compares squared lengths, so the dead zone ends at a deflection of about 0.32. A
            // push of 0.3 (0.09) becomes zero, 0.4 (0.16) passes unchanged, and (1, 1) is cut to
            // about (0.71, 0.71).
            if (sqrLength < SqrDeadzone)
                deflection = Vector2.Zero;
            else if (sqrLength > 1f)
                deflection = Vector2.Normalize(deflection);
            _moveDirection = new Vector3(deflection.X, 0f, deflection.Y);
        }
    }

    /// <summary>
    /// Takes the yaw alone, so a camera that looks down does not tilt the direction into the
    /// ground.
    /// </summary>
    public Vector3 GlobalMoveDirection => Rotation.Yaw(_mainCameraTransform.EulerAngles.Y).Rotate(_moveDirection);

    protected override void OnWake()
    {
        Character = Get<GameCharacter>();
        _mainCameraTransform = TargetCamera.Instance.MainCamera.Transform;
    }

    protected override void OnFrame()
    {
        _disableWalkTimer -= Clock.DeltaTime;
        if (_disableWalkTimer > 0f)
            return;

        var agent = Character.Navigation;
        agent.ForceHoldPosition = _moveDirection == Vector3.Zero;
        // The destination moves ahead with the avatar: 2 units away at full deflection, 1 at half.
        if (!agent.ForceHoldPosition)
            agent.MoveTo(agent.PositionCenter + GlobalMoveDirection * LookAheadDistance, usesPathfinding: false);
    }
}
