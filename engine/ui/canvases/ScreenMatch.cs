namespace Haulworks.Engine;

/// <summary>How a <see cref="CanvasScaler"/> deals with a window whose shape differs from the reference.</summary>
public enum ScreenMatch
{
    /// <summary>Follows the width, the height or a blend of the two.</summary>
    WidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
