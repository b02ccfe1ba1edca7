namespace Haulworks.Game;

/// <summary>Bobs a marker between two heights for as long as it is shown.</summary>
public sealed class TileArrowAnimation : Component
{
    [Authored] internal float _maxY;
    [Authored] internal float _minY;
    [Authored] internal float _duration;

    private Tween? _tween;

    protected override void OnEnable()
    {
        Transform.Position = Transform.Position with { Y = _minY };
        _tween = Transform.TweenMoveY(_maxY, 2f * _duration).Eased(Ease.InOutFlash).Looping();
    }

    protected override void OnDisable() => _tween.SafeKill();
}
