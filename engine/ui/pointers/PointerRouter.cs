namespace Haulworks.Engine;

/// <summary>
/// Hands pointers, the wheel and Esc to the UI, event by event, so that a click within one frame is still a click.
/// </summary>
public sealed class PointerRouter : WorldSystem
{
    private readonly Dictionary<int, Finger> _fingers = [];

    /// <summary>The fingers that the steering keys hold on triggers.</summary>
    internal List<KeyFinger> KeyFingers { get; } = [];

    public override void OnInput(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                if (_fingers.Remove(input.PointerId, out var neverLifted))
                    neverLifted.Lift();

                _fingers[input.PointerId] = new Finger(input.PointerId, input.Position, HitTest.At(input.Position));
                break;
            case InputKind.PointerMove:
                _fingers.GetValueOrDefault(input.PointerId)?.MoveTo(input.Position);
                break;
            case InputKind.PointerUp when _fingers.Remove(input.PointerId, out var finger):
                finger.MoveTo(input.Position);
                finger.Lift(HitTest.At(input.Position));
                break;
            case InputKind.Wheel:
                HitTest.At(input.Position)?.FindInParents<ScrollView>()?.OnWheel(input.Wheel);
                break;
            case InputKind.KeyDown when input.Key == Key.Escape:
                HitTest.TopmostCloseControl()?.Submit();
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                FollowKeys();
                break;
        }
    }

    /// <summary>Lets go of all that is held, without a tap. A pointer then counts again from its next press.</summary>
    public void ReleaseAll()
    {
        Finger[] held = [.. _fingers.Values];
        _fingers.Clear();
        foreach (var finger in held)
            finger.Lift();

        for (var i = 0; i < KeyFingers.Count; i++)
            KeyFingers[i].Lift();
    }

    // A key that stays down while a menu opens and closes lets go of the trigger and takes it again.
    public override void OnFrameEnd() => FollowKeys();

    private void FollowKeys()
    {
        for (var i = 0; i < KeyFingers.Count; i++)
            KeyFingers[i].Follow();
    }
}
