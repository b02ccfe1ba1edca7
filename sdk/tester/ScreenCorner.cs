/*
 * CornerGesture casts positions in its code table to these values, so their order must match.
 */
namespace Varnook.Zevrant;

public enum ScreenCorner
{
    TopLeft,
    BottomLeft,
    TopRight,
    BottomRight,
    None,
}
