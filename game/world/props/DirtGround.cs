namespace Haulworks.Game;

/// <summary>
/// Shifts a border sprite under the ground sprite on its object, away from the camera, so that the patch looks sunken.
/// </summary>
public sealed class DirtGround : Component
{
    private const float Inset = 0.05f;
    private const float Shift = 0.25f;
    private const float Depth = 0.01f;

    /// <summary>On a child of the ground sprite.</summary>
    [Authored] internal SpriteRenderer _borderSpriteRenderer = null!;

    public void UpdateBorder()
    {
        var away = Rotation.Euler(0f, 0f, -TargetCamera.Instance.Yaw).Rotate(Direction.Up);
        _borderSpriteRenderer.Size = Get<SpriteRenderer>().Size - new Vector2(Inset);
        _borderSpriteRenderer.Transform.LocalPosition = new Vector3(away.X * Shift, away.Y * Shift, Depth);
    }

    protected override void OnWake() => UpdateBorder();
}
