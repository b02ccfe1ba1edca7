namespace Haulworks.Engine;

/// <summary>Lets pointers reach the canvas on its object. A nested canvas without one does as its parent does.</summary>
public sealed class PointerReceiver : Component;
