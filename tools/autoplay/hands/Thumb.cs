namespace Haulworks.Tools;

/// <summary>The one finger through which the pilot acts on the game: it holds the joystick, taps and swipes.</summary>
internal sealed class Thumb(Session session)
{
    private const float SecondsAfterTap = 0.2f;
    private const int SwipeFrames = 6;

    // Shares of the window.
    private const float FullDeflection = 0.2f;
    private static readonly Vector2 GripSpot = new(0.5f, 0.4f);

    private Vector2? _heldAt;

    /// <summary>Whether the joystick listens and nothing lies over it.</summary>
    public static bool CanSteer => Joystick.IsActiveAndEnabled
        && HitTest.At(GripPoint)?.SceneObject == Joystick._touchArea.SceneObject;

    private static UIPlayerInput Joystick => GameUI.Instance.PlayerInput;

    private static Vector2 GripPoint => Display.Size * GripSpot;

    /// <summary>Pushes the joystick toward a direction on the ground, for one frame.</summary>
    public void Steer(Vector3 direction)
    {
        if (!Joystick.IsActiveAndEnabled || (_heldAt is null && !CanSteer))
        {
            Lift();
            session.Step();
            return;
        }

        if (_heldAt is null)
            Grip();

        var onScreen = Rotation.Yaw(-TargetCamera.Instance.Yaw).Rotate((direction with { Y = 0f }).Normalized()).ToVector2XZ();
        _heldAt = HitTest.ScreenPointOf(Joystick._joystick) + onScreen * FullDeflection * Display.Width;
        session.Step(InputEvent.Move(_heldAt.Value));
    }

    public void Lift()
    {
        if (_heldAt is not { } point)
            return;

        _heldAt = null;
        session.Step(InputEvent.Up(point));
    }

    /// <summary>False when a player could not see and press the control now.</summary>
    public bool TryTap(Control control)
    {
        if (!HitTest.CanTap(control) || HitTest.TapPoint(control) is not { } point)
            return false;

        Lift();
        session.Step(InputEvent.Down(point));
        session.Step(InputEvent.Up(point));
        session.Wait(SecondsAfterTap);
        return true;
    }

    /// <summary>Drags from one point to another, and rests before lifting so that the list does not fly on.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Lift();
        session.Step(InputEvent.Down(from));
        for (var frame = 1; frame <= SwipeFrames; frame++)
            session.Step(InputEvent.Move(Vector2.Lerp(from, to, (float)frame / SwipeFrames)));

        session.Wait(SecondsAfterTap);
        session.Step(InputEvent.Up(to));
        session.Wait(SecondsAfterTap);
    }

    /// <summary>The joystick appears under the finger once that has begun to drag.</summary>
    private void Grip() =>
        session.Step(InputEvent.Down(GripPoint), InputEvent.Move(GripPoint + new Vector2(Finger.DragDistance)));
}
