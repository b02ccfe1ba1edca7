namespace Haulworks.Engine;

/// <summary>A component that hears the moves of a pointer that went down on it, once they are more than a tremble.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
