namespace Haulworks.Engine;

/// <summary>Knocks a transform's scale out and lets it swing back. However it ends, the scale is left as it was found.</summary>
internal sealed class PunchTween : Tween
{
    private const int SwingsPerSecond = 10;

    private readonly Transform _transform;
    private readonly Vector3 _strength;
    private readonly int _swings;
    private Vector3? _restScale;

    public PunchTween(Transform transform, Vector3 strength, float duration)
        : base(duration)
    {
        _transform = transform;
        _strength = strength;
        _swings = Math.Max((int)(SwingsPerSecond * duration) - 1, 1);
        Target = transform;
        Ease = Ease.Linear;
    }

    private protected override void Begin()
    {
        // Starting from another punch's swollen scale would leave the object larger for good.
        TweenSystem.Current.Kill(_transform, only: static tween => tween is PunchTween { _restScale: not null });
        _restScale = _transform.LocalScale;
    }

    private protected override void Show(float progress)
    {
        var swing = progress * _swings;
        var fade = 1f - MathF.Floor(swing) / _swings;
        var push = MathF.Sin(swing * MathF.PI) * fade;
        _transform.LocalScale = _restScale.GetValueOrDefault() + _strength * push;
    }

    private protected override void OnEnd(bool hasCompleted)
    {
        if (_restScale is { } scale && !HasLostTarget)
            _transform.LocalScale = scale;
    }
}
