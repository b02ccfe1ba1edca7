namespace Haulworks.Engine;

/// <summary>
/// Tells listeners what one pointer does between its press and its release. The <see cref="PointerRouter"/> keeps one for each
/// real pointer; code that stands in for a finger holds its own.
/// </summary>
public sealed class Finger
{
    // As a share of the window's shorter side, so that a tremble is the same at any density.
    private const float DragThreshold = 0.015f;

    private SceneObject? _pressed;
    private SceneObject? _dragged;

    /// <summary>Presses an element, or nothing, at a screen position.</summary>
    /// <param name="run">When the run of presses that this one belongs to began; by default, with this press.</param>
    public Finger(int pointerId, Vector2 position, SceneMember? target, PressMoment? run = null)
    {
        Pointer = new PointerEvent(pointerId, position, run);
        _pressed = PressedThrough(target);
        _dragged = DraggedThrough(target);
        Tell<IPressListener>(_pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    public PointerEvent Pointer { get; }

    /// <summary>How far a pointer must move, in pixels, to begin a drag.</summary>
    public static float DragDistance => DragThreshold * Math.Min(Display.Width, Display.Height);

    public void MoveTo(Vector2 position)
    {
        if (position == Pointer.Position)
            return;

        Pointer.MoveTo(position);

        // What was switched off under the finger waits for a new press when it comes back.
        if (!Listens<IDragListener>(_dragged))
            _dragged = null;

        if (_dragged is not null && !Pointer.IsDragging && Vector2.Distance(position, Pointer.PressPosition) >= DragDistance)
            BeginDrag();

        if (Pointer.IsDragging)
            Tell<IDragListener>(_dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    /// <param name="over">What lies under the finger now; a tap counts only where the press was.</param>
    public void Lift(SceneMember? over = null)
    {
        // What opened again while the finger was down is not what it pressed, nor what opened while the run went on.
        var isTap = !Pointer.IsDragging && PressedThrough(over) == _pressed && PointerReceiver.Admits(_pressed, Pointer.Run);
        Tell<IPressListener>(_pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        if (isTap)
            Tell<ITapListener>(_pressed, static (listener, pointer) => listener.OnTap(pointer));
        if (Pointer.IsDragging)
            Tell<IDragListener>(_dragged, static (listener, pointer) => listener.OnDragEnd(pointer));

        _pressed = _dragged = null;
    }

    /// <summary>The object that hears a press on an element.</summary>
    internal static SceneObject? PressedThrough(SceneMember? element)
    {
        var candidate = element?.SceneObject;
        while (candidate is not null && !Listens<IPressListener>(candidate) && !Listens<ITapListener>(candidate))
            candidate = candidate.Transform.Parent?.SceneObject;

        return candidate;
    }

    private static SceneObject? DraggedThrough(SceneMember? element) =>
        element is null || Listens<IDragListener>(element.SceneObject)
            ? element?.SceneObject
            : DraggedThrough(element.Transform.Parent);

    private static bool Listens<T>(SceneObject? candidate)
    {
        foreach (var component in candidate is null ? [] : candidate.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private void BeginDrag()
    {
        // Scrolling a list lets go of the button that the finger came down on.
        if (_pressed != _dragged)
        {
            Tell<IPressListener>(_pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
            _pressed = null;
        }

        Pointer.IsDragging = true;
        Tell<IDragListener>(_dragged, static (listener, pointer) => listener.OnDragBegin(pointer));
    }

    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> tell)
    {
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            try
            {
                if (target.Components[i] is { IsActiveAndEnabled: true } and T listener)
                    tell(listener, Pointer);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }
}
