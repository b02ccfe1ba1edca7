namespace Haulworks.Engine;

/// <summary>A value between two ends, dragged from left to right across its object's rectangle.</summary>
public sealed class Slider : Control, IDragListener
{
    [Authored] private float _min;
    [Authored] private float _max = 1f;
    [Authored] private float _value;

    /// <summary>Raised for a change from code too.</summary>
    public event Action<float>? Changed;

    public float Min { get => _min; set => SetRange(value, _max); }

    public float Max { get => _max; set => SetRange(_min, value); }

    public float Value
    {
        get => _value;
        set
        {
            if (!Assign(ref _value, Math.Max(_min, Math.Min(_max, value))))
                return;

            ShowValue();
            Changed?.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction => MathKit.InverseLerp(_min, _max, _value);

    /// <summary>A filled image that shows the value.</summary>
    [field: Authored] public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    [field: Authored] public UIRect? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    void IDragListener.OnDragBegin(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void Follow(PointerEvent pointer)
    {
        var along = MathKit.InverseLerp(UIRect.Rect.Min.X, UIRect.Rect.Max.X, UIRect.ScreenToLocal(pointer.Position).X);
        if (IsUsable)
            Value = MathKit.Lerp(_min, _max, along);
    }

    private void SetRange(float min, float max)
    {
        (_min, _max) = (min, max);
        Value = _value;
        ShowValue();
    }

    private void ShowValue()
    {
        Fill?.FillAmount = Fraction;
        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
