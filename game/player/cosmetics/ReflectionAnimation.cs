namespace Haulworks.Game;

/// <summary>Sweeps a shine across something. With a delay above 1 it runs on out of sight, which reads as a pause.</summary>
public sealed class ReflectionAnimation : Component
{
    [Authored] internal Vector3 _endPosition;
    [Authored] internal float _duration;
    [Authored] internal float _delay;

    private Vector3 _startPosition;

    protected override void OnWake() => _startPosition = Transform.LocalPosition;

    protected override void OnLateFrame() =>
        Transform.LocalPosition = _startPosition + (_endPosition - _startPosition) * (Clock.Time / _duration % _delay);
}
