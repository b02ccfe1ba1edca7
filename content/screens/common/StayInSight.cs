namespace Haulworks.Content;

/// <summary>
/// Slides a panel that floats in the scene onto the screen and out from under the HUD, while the player is near the pad
/// that it is about. An upright window is too narrow for any one place to do.
/// </summary>
internal sealed class StayInSight : Component
{
    /// <summary>In the panel's own units.</summary>
    private const float Clearance = 14f;

    /// <summary>The share of the remaining way that it would cover in a second, were it not slowing down.</summary>
    private const float Briskness = 9f;

    [Authored] internal Transform _pad = null!;
    [Authored] internal float _reach;

    private UIRect _panel = null!;
    private Vector2 _home;
    private Vector2 _shift;

    protected override void OnWake()
    {
        _panel = SceneObject.UIRect;
        _home = _panel.AnchoredPosition;
    }

    protected override void OnLateFrame()
    {
        var goal = IsPlayerNear() ? ShiftIntoSight() : Vector2.Zero;
        if (Vector2.DistanceSquared(goal, _shift) < 1f)
            return;

        _shift = Vector2.Lerp(_shift, goal, MathF.Min(Briskness * Clock.DeltaTime, 1f));
        _panel.AnchoredPosition = _home + _shift;
    }

    private bool IsPlayerNear() => !GameUI.Instance.IsHUDHidden
        && Vector3Utils.SqrDistanceXZ(GameRoot.Instance.Player.Transform.Position, _pad.Position) < _reach * _reach;

    private Vector2 ShiftIntoSight()
    {
        var shown = HudFootprint.AreaOf(_panel);
        var pixelsPerUnit = shown.Width / _panel.Size.X;
        if (!(pixelsPerUnit > 0f))
            return Vector2.Zero;

        var atHome = new Rect(shown.Min - _shift * pixelsPerUnit, shown.Size).Grown(Clearance * pixelsPerUnit);
        var onScreen = atHome with { X = MathF.Max(MathF.Min(atHome.X, Display.Width - atHome.Width), 0f) };
        return (HudFootprint.Below(onScreen).Min - atHome.Min) / pixelsPerUnit;
    }
}
