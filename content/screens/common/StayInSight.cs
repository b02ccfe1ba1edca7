namespace Haulworks.Content;

/// <summary>
/// Keeps a panel that floats in the scene whole on the screen and clear of the HUD while any of it is on the screen: where
/// its place falls under a piece of the HUD or over the window's edge, it moves to the nearest place clear of them. A panel
/// wholly off the screen belongs to something out of view, and stays where it is.
/// </summary>
internal sealed class StayInSight : Component
{
    /// <summary>In pixels: a move of more than this from one frame to the next is a jump, which is made as a glide.</summary>
    private const float LongestStep = 24f;

    /// <summary>The share of the remaining way that a glide would cover in a second, were it not slowing down.</summary>
    private const float Briskness = 12f;

    private UIRect _panel = null!;
    private Vector2 _home;

    /// <summary>In the panel's units.</summary>
    private Vector2 _shift;
    private bool _isSeen;

    protected override void OnWake()
    {
        _panel = SceneObject.UIRect;
        _home = _panel.AnchoredPosition;
    }

    protected override void OnLateFrame()
    {
        var shown = HudFootprint.AreaOf(_panel);
        var pixelsPerUnit = shown.Width / _panel.Size.X;
        if (!(pixelsPerUnit > 0f))
            return;

        var atHome = new Rect(shown.Min - _shift * pixelsPerUnit, shown.Size);
        var screen = new Rect(Vector2.Zero, Display.Size);
        var wasSeen = _isSeen;
        _isSeen = atHome.Intersect(screen) is { Width: > 0f, Height: > 0f };
        var goal = _isSeen ? (HudFootprint.ClearPlaceFor(atHome, shown.Min) - atHome.Min) / pixelsPerUnit : Vector2.Zero;

        // One that comes into view is whole from its first frame on the screen.
        var step = (goal - _shift) * pixelsPerUnit;
        MoveBy(wasSeen && _isSeen && step.LengthSquared() > LongestStep * LongestStep
            ? Vector2.Lerp(_shift, goal, MathF.Min(Briskness * Clock.DeltaTime, 1f))
            : goal);
    }

    private void MoveBy(Vector2 shift)
    {
        if (shift == _shift)
            return;

        _shift = shift;
        _panel.AnchoredPosition = _home + _shift;
    }
}
