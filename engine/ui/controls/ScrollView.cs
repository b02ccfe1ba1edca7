namespace Haulworks.Engine;

/// <summary>Lets a finger push content about behind a viewport, with momentum and springy ends. It runs in real time.</summary>
public class ScrollView : UIComponent, IDragListener
{
    /// <summary>How quickly content that is off its place closes the gap, per second.</summary>
    private protected const float SpringRate = 14f;

    /// <summary>A gap in canvas units that is closed at once.</summary>
    private protected const float NegligibleGap = 0.2f;

    private const float SpeedLeftAfterOneSecond = 0.1f;
    private const float RestingSpeed = 5f;
    private const float SpeedSmoothing = 20f;
    private const float RubberBandGive = 0.55f;
    private const float SpeedPerWheelNotch = 420f;

    private Vector2 _dragStartPointer;
    private Vector2 _lastPosition;

    /// <summary>The content has moved; gives the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    [field: Authored] public UIRect Content { get; set; } = null!;

    /// <summary>The view's own rectangle.</summary>
    public UIRect Viewport => UIRect;

    [field: Authored] public bool Horizontal { get; set; } = true;

    [field: Authored] public bool Vertical { get; set; } = true;

    [field: Authored] public bool ScrollsWithWheel { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top-right one.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => PositionAlong(0); set => ScrollAlong(0, value); }

    public float VerticalPosition { get => PositionAlong(1); set => ScrollAlong(1, value); }

    protected Vector2 DragStartContentPosition { get; set; }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The content in the viewport's space, padded round its pivot where it is smaller than the viewport.</summary>
    private Rect ContentArea
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.Transform.LocalScale.AsVector2(), Viewport.Size);
            return new Rect(Content.Transform.LocalPosition.AsVector2() - size * Content.Pivot, size);
        }
    }

    /// <summary>The move that would bring the content back to where it covers the viewport.</summary>
    private Vector2 WayBack => Axes
        * (Vector2.Min(Viewport.Rect.Min - ContentArea.Min, default) + Vector2.Max(Viewport.Rect.Max - ContentArea.Max, default));

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = Content is not null;
        Velocity = default;
        _dragStartPointer = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        DragStartContentPosition = Content?.AnchoredPosition ?? default;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var pulled = Viewport.ScreenToLocal(pointer.Position) - _dragStartPointer;
        Content.AnchoredPosition = DragStartContentPosition + pulled * Axes;

        // Past its end the content follows the finger less and less.
        var back = WayBack;
        var stretch = back * RubberBandGive;
        var give = stretch / (Vector2.Abs(stretch) / Vector2.Max(Viewport.Size, Vector2.One) + Vector2.One);
        Content.AnchoredPosition += back - give;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    internal virtual void OnWheel(float notches)
    {
        if (ScrollsWithWheel && IsActiveAndEnabled)
            Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * SpeedPerWheelNotch;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (Content is null || seconds <= 0f)
            return;

        var speed = (Content.AnchoredPosition - _lastPosition) / seconds;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(SpeedSmoothing * seconds, 1f));
        else
            Coast(seconds);

        if (Content.AnchoredPosition != _lastPosition)
            Scrolled?.Invoke(NormalizedPosition);

        _lastPosition = Content.AnchoredPosition;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    /// <summary>Moves content that no finger holds.</summary>
    private protected virtual void Coast(float seconds)
    {
        var velocity = Velocity * Axes * MathF.Pow(SpeedLeftAfterOneSecond, seconds);
        Content.AnchoredPosition += velocity * seconds;

        var back = WayBack;
        for (var axis = 0; axis < 2; axis++)
        {
            if (back[axis] != 0f)
                velocity[axis] *= MathF.Exp(-2f * SpringRate * seconds);
        }

        Velocity = velocity.Length() < RestingSpeed ? default : velocity;
        Content.AnchoredPosition += Spring(back, seconds);
    }

    /// <summary>The part of a gap that closes in one frame.</summary>
    private protected static Vector2 Spring(Vector2 gap, float seconds) =>
        gap.Length() < NegligibleGap ? gap : gap * (1f - MathF.Exp(-SpringRate * seconds));

    private float PositionAlong(int axis)
    {
        var hidden = (ContentArea.Size - Viewport.Size)[axis];
        var passed = (Viewport.Rect.Min - ContentArea.Min)[axis];
        return hidden > NegligibleGap ? passed / hidden : passed > NegligibleGap ? 1f : 0f;
    }

    private void ScrollAlong(int axis, float position)
    {
        var along = axis == 0 ? Vector2.UnitX : Vector2.UnitY;
        Content.AnchoredPosition += (Viewport.Rect.Min - (ContentArea.Size - Viewport.Size) * position - ContentArea.Min) * along;
        Velocity *= Vector2.One - along;
    }
}
