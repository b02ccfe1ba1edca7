namespace Haulworks.Content;

/// <summary>
/// Keeps a panel that floats in the scene whole on the screen while any of it is there. Given a pad, it also slides the
/// panel out from under the HUD while the player is near the pad that it is about: an upright window is too narrow for any
/// one place to do. Whatever is not moved out is drawn under the HUD.
/// </summary>
internal sealed class StayInSight : Component
{
    /// <summary>In the panel's own units.</summary>
    private const float Clearance = 14f;

    /// <summary>The share of the remaining way that it would cover in a second, were it not slowing down.</summary>
    private const float Briskness = 9f;

    /// <summary>None for a label that needs no room made for it: it then snaps to the edges, rather than sliding.</summary>
    [Authored] internal Transform? _pad;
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
        if (_pad is null)
        {
            MoveBy(ShiftOntoScreen(clearance: 0f, underHud: false));
            return;
        }

        var goal = IsPlayerNear() ? ShiftOntoScreen(Clearance, underHud: true) : ShiftOntoScreen(clearance: 0f, underHud: false);
        if (Vector2.DistanceSquared(goal, _shift) >= 1f)
            MoveBy(Vector2.Lerp(_shift, goal, MathF.Min(Briskness * Clock.DeltaTime, 1f)));
    }

    private bool IsPlayerNear() => !GameUI.Instance.IsHUDHidden
        && Vector3Utils.SqrDistanceXZ(GameRoot.Instance.Player.Transform.Position, _pad!.Position) < _reach * _reach;

    private void MoveBy(Vector2 shift)
    {
        if (shift == _shift)
            return;

        _shift = shift;
        _panel.AnchoredPosition = _home + _shift;
    }

    /// <summary>In the panel's units: none when no part of it is on the screen, as it then belongs to something out of view.</summary>
    private Vector2 ShiftOntoScreen(float clearance, bool underHud)
    {
        var shown = HudFootprint.AreaOf(_panel);
        var pixelsPerUnit = shown.Width / _panel.Size.X;
        if (!(pixelsPerUnit > 0f))
            return Vector2.Zero;

        var atHome = new Rect(shown.Min - _shift * pixelsPerUnit, shown.Size).Grown(clearance * pixelsPerUnit);
        var screen = new Rect(Vector2.Zero, Display.Size);
        if (!underHud && atHome.Intersect(screen) is not { Width: > 0f, Height: > 0f })
            return Vector2.Zero;

        var inside = Vector2.Clamp(atHome.Min, Vector2.Zero, Vector2.Max(screen.Size - atHome.Size, Vector2.Zero));
        var onScreen = atHome with { X = inside.X, Y = underHud ? atHome.Y : inside.Y };
        return ((underHud ? HudFootprint.Below(onScreen) : onScreen).Min - atHome.Min) / pixelsPerUnit;
    }
}
