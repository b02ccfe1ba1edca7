namespace Haulworks.Engine;

/// <summary>The keys that mean something to the game. The letters stand for positions, whatever the keyboard's layout.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Escape,
    F1,
}
