namespace Haulworks.Engine;

/// <summary>Raises an event for everything that a pointer does on its object.</summary>
public sealed class PointerTrigger : UIComponent, IPressListener, ITapListener, IDragListener
{
    private KeyFinger? _keyFinger;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Tapped;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>Whether the arrow keys and WASD drag a finger on this trigger. Read when it is enabled.</summary>
    [field: Authored] public bool HeldByKeys { get; set; }

    /// <summary>Removes every handler.</summary>
    public void Clear() => Pressed = Released = Tapped = DragBegan = Dragged = DragEnded = null;

    void IPressListener.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    void ITapListener.OnTap(PointerEvent pointer) => Tapped?.Invoke(pointer);

    void IDragListener.OnDragBegin(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    protected override void OnEnable()
    {
        if (HeldByKeys)
            World.Current.Get<PointerRouter>().KeyFingers.Add(_keyFinger = new KeyFinger(this));
    }

    protected override void OnDisable()
    {
        if (_keyFinger is not null)
            World.Current.Get<PointerRouter>().KeyFingers.Remove(_keyFinger);

        _keyFinger = null;
    }
}
