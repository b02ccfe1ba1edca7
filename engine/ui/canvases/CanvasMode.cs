namespace Haulworks.Engine;

/// <summary>Where a root canvas lies, in the order in which the two kinds are drawn.</summary>
public enum CanvasMode
{
    /// <summary>In the scene, where its transform puts it.</summary>
    World,

    /// <summary>On the screen, above everything.</summary>
    Overlay,
}
