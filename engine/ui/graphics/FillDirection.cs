namespace Haulworks.Engine;

/// <summary>The way a filled <see cref="Image"/> grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
