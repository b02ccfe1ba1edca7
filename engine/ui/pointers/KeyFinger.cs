namespace Haulworks.Engine;

/// <summary>Lets the arrow keys and WASD hold a finger on a trigger and drag it their way, as a thumb would a joystick.</summary>
internal sealed class KeyFinger(PointerTrigger trigger)
{
    // Far from the ids of real pointers.
    private const int PointerId = 1 << 20;

    // As a share of the window's shorter side.
    private const float Reach = 0.25f;

    private static readonly Vector2 RestingPlace = new(0.5f, 0.2f);

    private Finger? _finger;
    private Vector2 _origin;

    /// <summary>Its finger, while it holds one.</summary>
    public PointerEvent? Pointer => _finger?.Pointer;

    private static Vector2 Steering => new Vector2(
        Held(Key.Right, Key.D) - Held(Key.Left, Key.A),
        Held(Key.Up, Key.W) - Held(Key.Down, Key.S)).Normalized();

    public void Follow()
    {
        var steering = Steering;
        if (steering == Vector2.Zero)
        {
            Lift();
            return;
        }

        _finger ??= TryPress();
        _finger?.MoveTo(_origin + steering * Reach * Math.Min(Display.Width, Display.Height));
    }

    public void Lift()
    {
        var finger = _finger;
        _finger = null;
        finger?.Lift();
    }

    private static float Held(Key key, Key other) => Input.IsKeyDown(key) || Input.IsKeyDown(other) ? 1f : 0f;

    private Finger? TryPress()
    {
        if (HitTest.TapPoint(trigger) is null)
            return null;

        // The drag begins on the origin, which is where a floating joystick appears.
        var area = trigger.UIRect.Rect;
        _origin = trigger.UIRect.LocalToScreen(area.Min + area.Size * RestingPlace);
        var finger = new Finger(PointerId, _origin - new Vector2(0f, 2f * Finger.DragDistance), trigger);
        finger.MoveTo(_origin);
        return finger;
    }
}
