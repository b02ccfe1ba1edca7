namespace Haulworks.Content;

/// <summary>
/// Keeps a panel that floats in the scene whole on the screen and clear of the HUD while any of it is on the screen: where
/// what it draws, all that is shown beneath it included, falls under a piece of the HUD or over the window's edge, it moves
/// to the nearest place clear of them. A panel wholly off the screen belongs to something out of view, and stays where it
/// is. Every canvas in the scene holds its content in one, through <see cref="KeptInSight"/>.
/// </summary>
internal sealed class StayInSight : Component
{
    /// <summary>In pixels: a move of more than this from one frame to the next is a jump, which is made as a glide.</summary>
    private const float LongestStep = 24f;

    /// <summary>The share of the remaining way that a glide would cover in a second, were it not slowing down.</summary>
    private const float Briskness = 12f;

    /// <summary>Of the window's longer side: how far beyond the window a panel's own rectangle may lie and still be measured.</summary>
    private const float NearShare = 0.125f;

    /// <summary>The name of the child that <see cref="KeptInSight"/> makes.</summary>
    public const string Content = "In sight";

    private UIRect _panel = null!;

    /// <summary>The canvas that the panel fills: it is made beneath it and stays there.</summary>
    private Canvas? _canvas;

    private Vector2 _home;

    /// <summary>In the panel's units.</summary>
    private Vector2 _shift;
    private bool _isSeen;

    /// <summary>In pixels: the lowest corner of what it drew in the last frame in which it was seen.</summary>
    private Vector2 _drawnAt;

    protected override void OnWake()
    {
        _panel = SceneObject.UIRect;
        _canvas = Canvas.Above(_panel);
        _home = _panel.AnchoredPosition;
    }

    /// <summary>One taken from a pool comes into view afresh, wherever it was seen before.</summary>
    protected override void OnEnable() => _isSeen = false;

    /// <summary>A child that fills the canvas, for all it shows, kept whole on the screen and clear of the HUD.</summary>
    public static Widget KeptInSight(Widget canvas)
    {
        var content = canvas.Box(Content).Fill();
        content.Add<StayInSight>();
        return content;
    }

    protected override void OnLateFrame()
    {
        // One that cannot be seen, such as a floating text waiting in the pool, has no place to keep; it takes one again
        // from the first frame in which it shows.
        var toScreen = _canvas?.ScreenMapping ?? ScreenMapping.Flat;
        var own = _panel.ScreenArea(toScreen);
        var pixelsPerUnit = own.Width / _panel.Size.X;
        if (!(pixelsPerUnit > 0f) || !IsNearTheScreen(own) || FadeGroup.OpacityOf(_panel) <= 0f
            || HudFootprint.DrawnAreaOf(_panel, toScreen) is not { Width: > 0f } shown)
        {
            _isSeen = false;
            return;
        }

        var atHome = new Rect(shown.Min - _shift * pixelsPerUnit, shown.Size);
        var screen = new Rect(Vector2.Zero, Display.Size);
        var wasSeen = _isSeen;
        _isSeen = atHome.Intersect(screen) is { Width: > 0f, Height: > 0f };
        var goal = _isSeen ? (HudFootprint.ClearPlaceFor(atHome, shown.Min) - atHome.Min) / pixelsPerUnit : Vector2.Zero;

        // A change of place is a jump only when it moves the panel both away from where it belongs and across the screen
        // from where it was drawn last: one held against an edge while what it belongs to moves fast stays against the
        // edge. One that comes into view is whole from its first frame on the screen.
        var step = (goal - _shift) * pixelsPerUnit;
        var across = atHome.Min + goal * pixelsPerUnit - _drawnAt;
        var jumps = step.LengthSquared() > LongestStep * LongestStep && across.LengthSquared() > LongestStep * LongestStep;
        MoveBy(wasSeen && _isSeen && jumps
            ? Vector2.Lerp(_shift, goal, MathF.Min(Briskness * Clock.UnscaledDeltaTime, 1f))
            : goal);
        _drawnAt = atHome.Min + _shift * pixelsPerUnit;
    }

    /// <summary>
    /// Whether what the panel draws could reach the screen: what sticks out of a panel's own rectangle, such as a bubble's
    /// arrow, reaches far less than an eighth of the window beyond it, so one further off is not measured, which is the
    /// costly part; most panels are off the screen.
    /// </summary>
    private static bool IsNearTheScreen(Rect own)
    {
        var margin = new Vector2(MathF.Max(Display.Width, Display.Height) * NearShare);
        return new Rect(own.Min - margin, own.Size + 2f * margin).Intersect(new Rect(Vector2.Zero, Display.Size)) is
        { Width: > 0f, Height: > 0f };
    }

    private void MoveBy(Vector2 shift)
    {
        if (shift == _shift)
            return;

        _shift = shift;
        _panel.AnchoredPosition = _home + _shift;
    }
}
