namespace Haulworks.Engine;

/// <summary>
/// One thing that the player did. The mouse with its button held and a finger are both pointers; positions are window pixels
/// from the lower left corner.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind, int PointerId = 0, Vector2 Position = default, Key Key = Key.None, float Wheel = 0f)
{
    public static InputEvent Down(Vector2 position, int pointerId = 0) => new(InputKind.PointerDown, pointerId, position);

    public static InputEvent Move(Vector2 position, int pointerId = 0) => new(InputKind.PointerMove, pointerId, position);

    public static InputEvent Up(Vector2 position, int pointerId = 0) => new(InputKind.PointerUp, pointerId, position);

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public static InputEvent Scroll(Vector2 position, float notches) => new(InputKind.Wheel, Position: position, Wheel: notches);

    public static InputEvent Press(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent Release(Key key) => new(InputKind.KeyUp, Key: key);
}
