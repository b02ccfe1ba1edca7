namespace Orlusk.Tech;

/// <summary>
/// The camera rig: a pivot that smoothly follows a tracked point, with the cameras on a child some way behind it. It
/// keeps the cameras' fields of view in step, can stay within bounds, and shakes.
/// </summary>
[SingletonOptions("TARGET-CAMERA", isTemplate: true)]
public sealed class TargetCamera : Singleton<TargetCamera>
{
    public const float ReferenceAspectRatio = 16f / 9f;
    public const float DefaultShakeMagnitude = 0.25f;
    public const float DefaultShakeInterval = 0.15f;

    private const float WeakestShake = 0.1f;
    private const float QuietAmplitude = 0.099f;

    public static readonly Vector3 ShakeDirection = Vector3.UnitY;

    [Authored] internal Camera _uiCamera = null!;
    [Authored] internal Camera _mainCamera = null!;
    [Authored] internal Camera _reflectionCamera = null!;

    /// <summary>The pivot.</summary>
    [Authored] internal Transform _targetTransform = null!;

    /// <summary>The child of the pivot that carries the cameras.</summary>
    [Authored] internal Transform _positionTransform = null!;

    [Authored] internal float _positionSmoothTime = 0.1f;
    [Authored] internal Transform? _trackedTargetTransform;

    private Transform _trackedTargetTransformInternal = null!;
    private Vector3 _smoothPositionVelocity;
    private float _fovAspectCoefficient = 1f;
    private float _shakeTimeLeft = float.NegativeInfinity;
    private float _shakeMagnitude = DefaultShakeMagnitude;
    private float _shakeInterval = DefaultShakeInterval;

    public Camera UICamera => _uiCamera;

    public Camera MainCamera => _mainCamera;

    public Camera ReflectionCamera => _reflectionCamera;

    public RenderTexture? ReflectionSurface => _reflectionCamera.Target;

    public Transform PositionTransform => _positionTransform;

    /// <summary>When set, the followed point is kept inside.</summary>
    public Bounds? ScrollBounds { get; set; }

    /// <summary>The followed point after smoothing.</summary>
    public Vector3 CurrentPosition { get; set; }

    /// <summary>Divides the smoothing time: infinity snaps to the target, 0 or less freezes the camera.</summary>
    public float NormalizedSpeed { get; set; } = 1f;

    public float PositionSmoothTime { get => _positionSmoothTime; set => _positionSmoothTime = value; }

    public Color BackgroundColor { get => _mainCamera.BackgroundColor; set => _mainCamera.BackgroundColor = value; }

    public Color SkyColor { get => _reflectionCamera.BackgroundColor; set => _reflectionCamera.BackgroundColor = value; }

    public float Pitch
    {
        get => _targetTransform.LocalEulerAngles.X;
        set => _targetTransform.LocalEulerAngles = _targetTransform.LocalEulerAngles.X(value);
    }

    public float Yaw
    {
        get => _targetTransform.LocalEulerAngles.Y;
        set => _targetTransform.LocalEulerAngles = _targetTransform.LocalEulerAngles.Y(value);
    }

    public float Distance
    {
        get => -_positionTransform.LocalPosition.Z;
        set => _positionTransform.LocalPosition = _positionTransform.LocalPosition.Z(-value);
    }

    public float TargetHeight
    {
        get => _targetTransform.LocalPosition.Y;
        set => _targetTransform.LocalPosition = _targetTransform.LocalPosition.Y(value);
    }

    /// <summary>The field of view on a 9:16 screen. A taller screen gets more, so that it shows as much across.</summary>
    public float FOV
    {
        get => _mainCamera.FieldOfView / _fovAspectCoefficient;
        set => _reflectionCamera.FieldOfView = _mainCamera.FieldOfView = _uiCamera.FieldOfView = value * _fovAspectCoefficient;
    }

    /// <summary>The point being followed. Setting it ends the tracking of any transform.</summary>
    public Vector3 TargetPosition
    {
        get => GetClosestPointInBound(_trackedTargetTransform.IsAlive() ? _trackedTargetTransform.Position : CurrentPosition);
        set => FollowFixedPoint(value);
    }

    /// <summary>What is followed. Setting none leaves the camera looking where it was.</summary>
    public Transform? TrackedTargetTransform
    {
        get => _trackedTargetTransform;
        set
        {
            if (value is null)
                FollowFixedPoint(TargetPosition);
            else
                _trackedTargetTransform = value;
        }
    }

    public Vector3 GetClosestPointInBound(Vector3 position) => ScrollBounds?.ClosestPoint(position) ?? position;

    /// <summary>
    /// Bobs the camera for some seconds, then fades out. It can shorten a running shake, but never lengthen it.
    /// </summary>
    public void Shake(float duration, float magnitude = DefaultShakeMagnitude, float interval = DefaultShakeInterval)
    {
        _shakeInterval = interval;
        _shakeTimeLeft = _shakeTimeLeft > 0f ? MathF.Min(_shakeTimeLeft, duration) : duration;
        _shakeMagnitude = MathF.Max(WeakestShake, magnitude);
    }

    public void Teleport(Vector3 position)
    {
        TargetPosition = GetClosestPointInBound(position);
        ForceRecenterPosition();
    }

    public void ForceRecenterPosition()
    {
        CurrentPosition = TargetPosition;
        PlacePivot();
    }

    protected override void OnAwake()
    {
        _trackedTargetTransformInternal = SceneObject.AddChild("CameraTrackedTarget").Transform;
        _trackedTargetTransform ??= _trackedTargetTransformInternal;
        _fovAspectCoefficient = MathF.Max(1f, (float)Display.Height / Display.Width / ReferenceAspectRatio);
        FOV = _mainCamera.FieldOfView;
    }

    protected override void OnEnable()
    {
        _smoothPositionVelocity = Vector3.Zero;
        CurrentPosition = TargetPosition;
    }

    protected override void OnLateFrame()
    {
        if (float.IsPositiveInfinity(NormalizedSpeed) || _positionSmoothTime <= 0f)
        {
            CurrentPosition = TargetPosition;
        }
        else if (NormalizedSpeed > 0f)
        {
            var smoothTime = _positionSmoothTime / NormalizedSpeed;
            CurrentPosition = Smoothing.Damp(CurrentPosition, TargetPosition, ref _smoothPositionVelocity, smoothTime);
        }

        PlacePivot();
    }

    private void FollowFixedPoint(Vector3 position)
    {
        _trackedTargetTransformInternal.Position = position;
        _trackedTargetTransform = _trackedTargetTransformInternal;
    }

    private void PlacePivot() => _targetTransform.LocalPosition = CurrentPosition + ShakeDirection * AdvanceShake();

    /// <summary>Runs the shake for one frame and returns its offset.</summary>
    private float AdvanceShake()
    {
        if (_shakeTimeLeft > 0f)
            _shakeTimeLeft -= Clock.DeltaTime;
        else
            _shakeMagnitude -= Clock.DeltaTime;

        if (_shakeMagnitude <= QuietAmplitude)
            return 0f;

        var phase = MathKit.SmoothStep(0f, 1f, MathKit.PingPong(2f * Clock.Time / _shakeInterval, 1f));
        return _shakeMagnitude * (phase - 0.5f);
    }
}
