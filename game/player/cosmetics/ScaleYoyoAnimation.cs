namespace Haulworks.Game;

/// <summary>Makes a marker swell over one loop duration and shrink over the next.</summary>
public sealed class ScaleYoyoAnimation : Component
{
    [Authored] internal float _minScale = 1f;
    [Authored] internal float _maxScale = 1.2f;
    [Authored] internal float _loopDuration = 1f;

    private Vector3 _startScale;

    protected override void OnWake() => _startScale = Transform.LocalScale;

    protected override void OnLateFrame() =>
        Transform.LocalScale = _startScale * MathKit.Lerp(_minScale, _maxScale, MathKit.PingPong(Clock.Time / _loopDuration, 1f));
}
