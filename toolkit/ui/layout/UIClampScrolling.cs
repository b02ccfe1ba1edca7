/*
 * Listens to the scroll view's movement while enabled, and pins the position to an edge chosen in
 * Clamp once it reaches or passes that edge while still moving outward.
 */
namespace Orlusk.Tech;

/// <summary>Stops the scroll view on its object from overshooting at chosen sides.</summary>
public sealed class UIClampScrolling : Component
{
    private ScrollView? _scrollView;

    [Flags]
    public enum Side
    {
        None = 0,
        Top = 2,
        Bottom = 4,
        Left = 8,
        Right = 16,
        All = Top | Bottom | Left | Right,
    }

    [field: Authored]
    public Side Clamp { get; set; }

    protected override void OnEnable()
    {
        _scrollView = Find<ScrollView>();
        // Without an enabled scroll view at this moment, the component turns itself off instead of
        // subscribing.
        if (_scrollView is { Enabled: true })
            _scrollView.Scrolled += OnScrolled;
        else
            Enabled = false;
    }

    protected override void OnDisable() => _scrollView?.Scrolled -= OnScrolled;

    private void OnScrolled(Vector2 position)
    {
        var view = _scrollView!;
        var velocity = view.Velocity;

        // Position 1 is the top, so 1.05 with a negative velocity is set back to 1.
        if (view.Vertical && velocity.Y < 0f && position.Y >= 1f && Clamp.HasFlag(Side.Top))
            view.VerticalPosition = 1f;
        else if (view.Vertical && velocity.Y > 0f && position.Y <= 0f && Clamp.HasFlag(Side.Bottom))
            view.VerticalPosition = 0f;

        // The signs are mirrored here: 0 is the left edge, overshot with a positive velocity.
        if (view.Horizontal && velocity.X > 0f && position.X <= 0f && Clamp.HasFlag(Side.Left))
            view.HorizontalPosition = 0f;
        else if (view.Horizontal && velocity.X < 0f && position.X >= 1f && Clamp.HasFlag(Side.Right))
            view.HorizontalPosition = 1f;
    }
}
