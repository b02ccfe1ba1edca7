using Rotations = Haulworks.Engine.Rotation;

namespace Orlusk.Tech;

/// <summary>
/// The mover of every walking character. It turns commands (walk there, follow that, face this) into one move of its
/// character motor each frame, either straight at the target or along a path that <see cref="Navigation"/> finds for it.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>The speed that an impulse loses each second.</summary>
    public const float ImpulseLoss = 1f;

    /// <summary>At or below this speed the agent counts as standing.</summary>
    public const float CarveSpeedThreshold = 0.001f;

    private const float BodyHeight = 2f;
    private const float SkinWidth = 0.05f;

    /// <summary>A target nearer than this is not worth setting out for.</summary>
    private const float ShortestWalk = 0.02f;

    /// <summary>Within this many degrees the agent counts as facing its target.</summary>
    private const float FacingTolerance = 1f;

    private const float ShortestSqrDirection = 0.00001f;

    [Authored] internal SizeType _size;
    [Authored] internal bool _isFlying;
    [Authored] internal float _moveSpeed = 5f;
    [Authored] internal float _turnSpeed = 3600f;
    [Authored] internal bool _useGravity = true;
    [Authored] internal float _gravityMultiplier = 2f;
    [Authored] internal float _maxFallingSpeed = 20f;
    [Authored] internal float _smoothRotationTime;
    [Authored] internal bool _carve;
    [Authored] internal bool _usesUnstucking;
    [Authored] internal Transform _targetInternal = null!;

    private CharacterMotor _characterController = null!;
    private WalkObstacle? _navMeshObstacle;
    private Transform? _target;
    private bool _autoStop;
    private bool _holdPositionInternal;
    private float _actualSpeed;

    public enum SizeType
    {
        Small,
        Medium,
        Large,
    }

    public Vector3 PositionCenter
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Where the target is, or where the agent is when it has none.</summary>
    public Vector3 TargetPosition => _target.IsAlive() ? _target.Position : PositionCenter;

    /// <summary>The facing that the agent wants; its visible yaw follows.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Direction
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set
        {
            if (value.LengthSquared() >= ShortestSqrDirection)
                Rotation = Rotations.Look(value.Y(0f));
        }
    }

    /// <summary>Whether a command to walk or to turn is in progress.</summary>
    public bool IsUpdatingMove { get; set; }

    /// <summary>Lets commands turn the agent but not walk it.</summary>
    public bool ForceHoldPosition { get; set; }

    public bool HoldPosition => _holdPositionInternal || ForceHoldPosition;

    public bool IsMoving => IsUpdatingMove && !HoldPosition;

    public bool IsTurning => IsUpdatingMove && _isTurningInternal;

    public bool IsGrounded => _characterController.IsGrounded;

    public bool IsFlying { get => _isFlying; set => _isFlying = value; }

    public float MoveSpeed { get => _moveSpeed; set => _moveSpeed = value; }

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get => _turnSpeed; set => _turnSpeed = value; }

    public bool UseGravity { get => _useGravity; set => _useGravity = value; }

    public float GravityMultiplier { get => _gravityMultiplier; set => _gravityMultiplier = value; }

    public float SmoothRotationTime { get => _smoothRotationTime; set => _smoothRotationTime = value; }

    public SizeType Size
    {
        get => _size;
        set
        {
            if (_size == value)
                return;

            _size = value;
            _navMeshObstacle?.Radius = Navigation.Instance.GetAgentRadius(value);
        }
    }

    /// <summary>Whether the agent cuts a hole in the surface while it stands, for others to walk around.</summary>
    public bool Carve
    {
        get => _carve;
        set
        {
            _carve = value;
            SetCarving(value && IsStanding);
        }
    }

    /// <summary>The measured speed, lightly smoothed.</summary>
    public float ActualSpeed
    {
        get => _actualSpeed;
        set
        {
            var wasStanding = IsStanding;
            _actualSpeed = value;
            if (_carve && IsStanding != wasStanding)
                SetCarving(IsStanding);
        }
    }

    private bool IsStanding => _actualSpeed <= CarveSpeedThreshold;

    public void MoveTo(Vector3 position, bool usesPathfinding)
    {
        UsesPathfinding = usesPathfinding;
        _targetInternal.Position = position;
        MoveTo(_targetInternal, usesPathfinding);
    }

    /// <summary>Walks to a target, following it as it moves.</summary>
    public void MoveTo(Transform target, bool usesPathfinding)
    {
        UsesPathfinding = usesPathfinding;
        if (IsWithin(ShortestWalk, target.Position))
        {
            _target = null;
            return;
        }

        if (!IsMoving)
            SetStraightPath(target.Position.Y(PositionCenter.Y));
        BeginCommand(target, holdsPosition: false, autoStop: true);
    }

    public void LookAt(Vector3 targetPosition, bool autoStop)
    {
        if (autoStop && IsFacing(targetPosition))
            return;

        _targetInternal.Position = targetPosition;
        LookAt(_targetInternal, autoStop);
    }

    /// <summary>
    /// Turns on the spot: once with <paramref name="autoStop"/>, otherwise for as long as no other command comes.
    /// </summary>
    public void LookAt(Transform target, bool autoStop)
    {
        if (!autoStop || !IsFacing(target.Position))
            BeginCommand(target, holdsPosition: true, autoStop);
    }

    public void Stop()
    {
        IsUpdatingMove = false;
        _holdPositionInternal = false;
        _autoStop = true;
        _target = null;
        UsesPathfinding = false;
        EndWayRound();
    }

    /// <summary>Puts the agent on the point of the surface nearest to a position.</summary>
    public void WarpTo(Vector3 targetPosition, Quaternion targetRotation)
    {
        PositionCenter = Navigation.Instance.SamplePosition(targetPosition, this);
        Rotation = targetRotation;
        _warped = true;
        EndWayRound();
    }

    protected override void OnWake()
    {
        FitController(WalkSettings.Walkers[(int)_size]);

        var navigation = Navigation.Instance;
        _targetInternal ??= new SceneObject(Name + "_MoveTarget").Transform;
        _targetInternal.SetParent(navigation.TargetsTransform);

        _navMeshObstacle = new SceneObject(Name + "_Obstacle", navigation.ObstaclesTransform).Add<WalkObstacle>(obstacle =>
        {
            obstacle.Shape = WalkObstacleShape.Capsule;
            obstacle.Radius = navigation.GetAgentRadius(_size);
            obstacle.Height = BodyHeight;
            obstacle.Center = Vector3.UnitY * (BodyHeight * 0.5f);
            obstacle.Enabled = false;
        });
        SetCarving(_carve);
    }

    protected override void OnEnable()
    {
        Rotation = Transform.Rotation;
        UsesPathfinding = false;
        _smoothRotationVelocity = 0f;
    }

    protected override void OnFrame()
    {
        UpdateMove();
        UpdatePosition();
        UpdatePathfinding();
        UpdateVisibleYaw();
    }

    protected override void OnDisable()
    {
        SetCarving(false);
        _usesPathfindingInternal = false;
    }

    protected override void OnDestroy()
    {
        _targetInternal.Destroy();
        _navMeshObstacle?.SceneObject.Destroy();
    }

    /// <summary>The capsule is smaller than the body by its skin, so that the feet rest exactly on the ground.</summary>
    private void FitController(WalkerType walker)
    {
        _characterController = SceneObject.GetOrAdd<CharacterMotor>();
        _characterController.SkinWidth = SkinWidth;
        _characterController.Height = BodyHeight - 2f * SkinWidth;
        _characterController.Center = Vector3.UnitY * (BodyHeight * 0.5f);
        _characterController.SlopeLimit = walker.MaxSlope;
        _characterController.StepOffset = walker.Climb;
        _characterController.RecoversFromOverlap = true;
        _characterController.Radius = walker.Radius - SkinWidth;
    }

    private void BeginCommand(Transform target, bool holdsPosition, bool autoStop)
    {
        _target = target;
        _holdPositionInternal = holdsPosition;
        _autoStop = autoStop;
        IsUpdatingMove = true;
    }

    private void SetCarving(bool isOn)
    {
        if (!_navMeshObstacle.IsAlive())
            return;

        _navMeshObstacle.Enabled = isOn;
        if (isOn)
            _navMeshObstacle.Transform.Position = PositionCenter;
    }

    private bool IsFacing(Vector3 point) => Vectors.Angle(Direction, point - PositionCenter) < FacingTolerance;

    private bool IsWithin(float distance, Vector3 point) =>
        Vector3Utils.SqrDistanceXZ(PositionCenter, point) < distance * distance;
}
