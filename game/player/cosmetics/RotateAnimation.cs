namespace Haulworks.Game;

/// <summary>Turns a spinner about the z axis, in phase with the game clock.</summary>
public sealed class RotateAnimation : Component
{
    [Authored] internal float _loopDuration = 1f;

    protected override void OnLateFrame() =>
        Transform.Rotation = Rotation.Euler(0f, 0f, -360f * (Clock.Time / _loopDuration % 1f));
}
