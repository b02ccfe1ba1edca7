/*
 * Combines walking speed, work speed and vehicle into what navigation and the animator receive.
 * The setters store their value and call UpdateSpeed, which works from TargetSpeed, where an
 * override beats the normal speed. UpdateSpeed lowers the navigation speed at once, while
 * SmoothSpeed raises it gradually over repeated calls. The vehicle level selects the models, the
 * animation graph and the gait.
 */
namespace Haulworks.Game;

public sealed partial class GameCharacter
{
    private const float SpeedUpTime = 0.2f;
    private const float StridesPerUnit = 0.25f;
    private const float WalkingGait = 1.2f;
    private const float SlowestDrillingSpeed = 0.25f;
    private const float EasyDrillingSpeed = 2f;
    private const float MostSparkles = 300f;
    private const float FewestSparkles = 50f;

    /// <summary>How quickly the legs move for a given speed: on foot, and on the first four vehicles.</summary>
    private static readonly float[] Gaits = [WalkingGait, 1f, 0.8f, 1.1f, 1.3f];

    /// <summary>
    /// Entry 0 also supplies the animation graph for an avatar that is not riding. An empty array
    /// is allowed and turns vehicle changes off.
    /// </summary>
    [Authored] internal Transport[] _transports = [];

    private int _currentTransportIndex;
    private float _moveSpeed;
    private float? _moveSpeedOverride;
    private float _smoothVelocityMoveSpeed;

    /// <summary>The normal walking speed, in units a second.</summary>
    public float MoveSpeed
    {
        get => _moveSpeed;
        set
        {
            _moveSpeed = value;
            // Under an override the new value is just stored, and it takes effect when the
            // override is cleared.
            if (_moveSpeedOverride is null)
                UpdateSpeed();
        }
    }

    /// <summary>The walking speed while at work, or null for the normal one.</summary>
    public float? MoveSpeedOverride
    {
        get => _moveSpeedOverride;
        set
        {
            if (value is null && _moveSpeedOverride is null)
                return;

            _moveSpeedOverride = value;
            UpdateSpeed();
        }
    }

    public int CurrentTransportLevel
    {
        get => _currentTransportIndex;
        set
        {
            if (_transports.Length == 0)
                return;

            // With five transports, 7 becomes 4 and -1 becomes 0.
            var level = Math.Clamp(value, 0, _transports.Length - 1);
            if (level == _currentTransportIndex)
                return;

            // The old models must be hidden before the index moves, because SetRiding looks up the
            // new entry.
            _transports[_currentTransportIndex].ShowModels(false);
            _currentTransportIndex = level;
            SetRiding(true);
            UpdateSpeed();
        }
    }

    private float TargetSpeed => _moveSpeedOverride ?? _moveSpeed;

    /// <summary>
    /// On transport 2 the gait is 0.8, but during any action, or past the end of the table, it is
    /// 1.2.
    /// </summary>
    private float Gait => _currentAction == Action.None && _currentTransportIndex < Gaits.Length
        ? Gaits[_currentTransportIndex]
        : WalkingGait;

    private void SetRiding(bool isRiding)
    {
        if (_transports.Length == 0)
            return;

        var transport = _transports[_currentTransportIndex];
        transport.ShowModels(isRiding);
        if (_animator is not null)
            _animator.Graph = (isRiding ? transport : _transports[0]).AnimatorController;
    }

    // Slowing down is immediate; speeding up is left to the smoothing.
    private void UpdateSpeed()
    {
        var speed = TargetSpeed;
        if (speed < Navigation.MoveSpeed)
        {
            // Clears the speed-up momentum, so the next acceleration starts from rest rather than
            // with a leftover rate.
            _smoothVelocityMoveSpeed = 0f;
            Navigation.MoveSpeed = speed;
        }

        _animator?.SetFloat(AnimatorHash.MoveSpeed, speed * StridesPerUnit * Gait);
        if (_currentAction == Action.Drilling && _currentPortableDrill is not null)
        {
            // Slower drilling sparkles more: speed 0.25 gives 300, 1.125 gives 175 and 2 gives 50.
            var ease = MathKit.InverseLerp(SlowestDrillingSpeed, EasyDrillingSpeed, speed);
            _currentPortableDrill.SparklesRateOverTime = MathKit.Lerp(MostSparkles, FewestSparkles, ease);
        }
    }

    /// <summary>
    /// The velocity field carries the smoothing's state from one call to the next, so nothing else
    /// should write it except to reset it.
    /// </summary>
    private void SmoothSpeed() =>
        Navigation.MoveSpeed = Smoothing.Damp(Navigation.MoveSpeed, TargetSpeed, ref _smoothVelocityMoveSpeed, SpeedUpTime);

    /// <summary>How the avatar looks and moves at one speed level.</summary>
    public struct Transport
    {
        public AnimationGraph AnimatorController;
        public SceneObject[] Models;

        internal readonly void ShowModels(bool isShown)
        {
            foreach (var model in Models)
                model.SetActive(isShown);
        }
    }
}
