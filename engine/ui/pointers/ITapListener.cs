namespace Haulworks.Engine;

/// <summary>A component that hears when a pointer is pressed and released on its object.</summary>
public interface ITapListener
{
    void OnTap(PointerEvent pointer);
}
