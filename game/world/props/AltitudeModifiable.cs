namespace Haulworks.Game;

/// <summary>Lifts or lowers an object's model while its collider is in an <see cref="AltitudeModifierArea"/>.</summary>
public sealed class AltitudeModifiable : Component
{
    private const float Duration = 0.1f;

    /// <summary>The child that is moved: the model, not the collider.</summary>
    [Authored] internal Transform _target = null!;

    private float _startY;

    public void AddOffset(float value) => _target.TweenLocalMoveY(_startY + value, Duration).Eased(Ease.InCubic);

    public void RemoveOffset() => _target.TweenLocalMoveY(_startY, Duration).Eased(Ease.OutCubic);

    protected override void OnWake() => _startY = _target.LocalPosition.Y;
}
