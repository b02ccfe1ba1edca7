namespace Haulworks.Engine;

/// <summary>Where a root canvas lies, in the order in which the three kinds are drawn.</summary>
public enum CanvasMode
{
    /// <summary>In the scene, where its transform puts it.</summary>
    World,

    /// <summary>On the screen, beneath the overlays.</summary>
    Camera,

    /// <summary>On the screen, above everything.</summary>
    Overlay,
}
