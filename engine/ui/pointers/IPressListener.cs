namespace Haulworks.Engine;

/// <summary>A component that hears presses on its object, or on a child that has no listener of its own.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The pointer was lifted, wherever it is now, or a drag on something else has taken it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}
