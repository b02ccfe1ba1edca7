namespace Haulworks.Game;

/// <summary>Directs the follow camera: it tracks the player, flies off to points of interest and comes back.</summary>
public sealed class GameCamera : Component
{
    public const float RaisePitch = 60f;

    /// <summary>How long the flight to a building takes when its menu or its offer opens.</summary>
    internal const float MenuFlightDuration = 0.5f;

    private const float AwaySmoothTime = 0.1f;
    private const float ReturnDuration = 0.5f;
    private const float RaiseDuration = 0.5f;

    private static readonly WorldLocal<GameCamera?> _instance = new();

    private PlayerInfo _player = null!;
    private TargetCamera _targetCamera = null!;
    private float _defaultPitch;
    private PlayerView? _resetValues;
    private Sequence? _flight;

    /// <summary>Where the way back leads. While that flight lasts, the rig's own values are not yet the player's view.</summary>
    private PlayerView _returningTo;

    public static GameCamera Instance
    {
        get
        {
            // Asking for the rig creates it, and this component wakes with it.
            if (_instance.Value is null)
                _ = TargetCamera.Instance;
            return _instance.Value!;
        }
    }

    public bool IsTrackingPlayer => _resetValues is null;

    /// <summary>Flies to a point. NaN keeps a value as it is; the player's view is remembered for the way back.</summary>
    public Sequence To(
        float duration, Vector3 position,
        float pitch = float.NaN, float yaw = float.NaN, float distance = float.NaN, float fov = float.NaN)
    {
        var rig = _targetCamera;
        _resetValues ??= _flight is { IsActive: true }
            ? _returningTo
            : new PlayerView(rig.Pitch, rig.Yaw, rig.Distance, rig.FOV, rig.PositionSmoothTime);
        rig.PositionSmoothTime = AwaySmoothTime;

        var flight = StartFlight();
        flight.Insert(0f, Tween.To(() => rig.TargetPosition, value => rig.TargetPosition = value, position, duration));
        InsertViewChange(flight, duration, pitch, yaw, distance, fov);
        return flight;
    }

    /// <summary>Follows the player again and flies back to the remembered view; null when the camera was not away.</summary>
    public Sequence? ResetPlayerTracking()
    {
        if (_resetValues is not { } view)
            return null;

        _targetCamera.TrackedTargetTransform = _player.CameraTrackingTransform;
        _targetCamera.PositionSmoothTime = view.SmoothTime;
        (_resetValues, _returningTo) = (null, view);

        var yawTheShortWay = _targetCamera.Yaw < 180f ? view.Yaw : view.Yaw + 360f;
        var flight = StartFlight();
        InsertViewChange(flight, ReturnDuration, view.Pitch, yawTheShortWay, view.Distance, view.Fov);
        return flight;
    }

    /// <summary>Looks down more steeply, where buildings would hide the player, or at the normal angle again.</summary>
    public void SetPlayerTrackingHeight(bool high) =>
        TweenPitch(high ? RaisePitch : _defaultPitch, RaiseDuration).Eased(Ease.InOutSine);

    protected override void OnWake()
    {
        _instance.Value = this;
        _targetCamera = Get<TargetCamera>();
        _player = Game.Instance.Player;
        _targetCamera.TrackedTargetTransform = _player.CameraTrackingTransform;
        _defaultPitch = _targetCamera.Pitch;
    }

    protected override void OnDestroy() => _instance.Value = null;

    /// <summary>An earlier flight is ended, since it would go on pulling the camera off whatever it is to show now.</summary>
    private Sequence StartFlight()
    {
        _flight?.Kill();
        return _flight = new Sequence();
    }

    private void InsertViewChange(Sequence flight, float duration, float pitch, float yaw, float distance, float fov)
    {
        var rig = _targetCamera;
        if (!float.IsNaN(pitch))
            flight.Insert(0f, TweenPitch(pitch, duration));
        if (!float.IsNaN(yaw))
            flight.Insert(0f, Tween.To(() => rig.Yaw, value => rig.Yaw = value, yaw, duration));
        if (!float.IsNaN(distance))
            flight.Insert(0f, Tween.To(() => rig.Distance, value => rig.Distance = value, distance, duration));
        if (!float.IsNaN(fov))
            flight.Insert(0f, Tween.To(() => rig.FOV, value => rig.FOV = value, fov, duration));
    }

    private Tween TweenPitch(float pitch, float duration) =>
        Tween.To(() => _targetCamera.Pitch, value => _targetCamera.Pitch = value, pitch, duration);

    private readonly record struct PlayerView(float Pitch, float Yaw, float Distance, float Fov, float SmoothTime);
}
