namespace Haulworks.Engine;

/// <summary>
/// Hands pointers, the wheel and Esc to the UI, event by event, so that a click within one frame is still a click. Presses
/// that follow each other closely make one run, and a run that began before a receiver opened taps nothing on it.
/// </summary>
public sealed class PointerRouter : WorldSystem
{
    /// <summary>The longest pause between two presses of one run, on the world's unscaled clock.</summary>
    public const float RunGapSeconds = 0.4f;

    private readonly Dictionary<int, Finger> _fingers = [];
    private readonly List<PointerReceiver> _opened = [];
    private readonly List<PointerReceiver> _appearing = [];
    private PressMoment _run = new(int.MinValue, float.NegativeInfinity);
    private float _lastPressTime = float.NegativeInfinity;

    /// <summary>The fingers that the steering keys hold on triggers.</summary>
    internal List<KeyFinger> KeyFingers { get; } = [];

    public override void OnInput(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                if (_fingers.Remove(input.PointerId, out var neverLifted))
                    neverLifted.Lift();

                _fingers[input.PointerId] = new Finger(input.PointerId, input.Position, PressedAt(input.Position), JoinRun());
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
                HitTest.TopmostCloseControl(Clock.FrameCount)?.Submit();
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

    public override void OnFrameEnd()
    {
        NoteAppearances();
        LetGoBeneathOpened();

        // A key that stays down while a menu opens and closes lets go of the trigger and takes it again.
        FollowKeys();
    }

    /// <summary>Notes a receiver that has opened; the presses that it covers are let go once this frame is laid out.</summary>
    internal void Opened(PointerReceiver receiver)
    {
        _opened.Add(receiver);
        _appearing.Add(receiver);
    }

    /// <summary>The run that a press delivered at this moment would belong to.</summary>
    /// <param name="earliest">
    /// When the press may have come at the earliest: the start of the frame before the one that delivers it. A press waits for
    /// the next frame, so a slow frame must not make two quick presses look far apart.
    /// </param>
    internal PressMoment RunOfPressAt(PressMoment press, float earliest) =>
        earliest - _lastPressTime < RunGapSeconds ? _run : press;

    /// <summary>Counts a press that comes now, and tells the run that it belongs to.</summary>
    private PressMoment JoinRun()
    {
        var press = PressMoment.Now;
        (_run, _lastPressTime) = (RunOfPressAt(press, press.Time - Clock.UnscaledDeltaTime), press.Time);
        return _run;
    }

    /// <summary>Tells the receivers that have opened of each frame drawn, until each knows when it could first be seen.</summary>
    private void NoteAppearances()
    {
        for (var i = _appearing.Count - 1; i >= 0; i--)
        {
            var receiver = _appearing[i];
            if (receiver.IsActiveAndEnabled)
                receiver.NoteDrawn();
            if (!receiver.IsActiveAndEnabled || receiver.HasAppeared)
                _appearing.RemoveAt(i);
        }
    }

    /// <summary>
    /// Lets go, without a tap, of the presses that came before something opened over them in this frame, so that what they were
    /// dragging beneath stops. One that opened and closed again within the frame leaves them as they were.
    /// </summary>
    private void LetGoBeneathOpened()
    {
        if (_opened.Count == 0)
            return;

        foreach (var (id, finger) in _fingers.ToArray())
        {
            if (IsCoveredSincePressed(finger.Pointer))
            {
                _fingers.Remove(id);
                finger.Lift();
            }
        }

        for (var i = 0; i < KeyFingers.Count; i++)
        {
            if (KeyFingers[i].Pointer is { } pointer && IsCoveredSincePressed(pointer))
                KeyFingers[i].Lift();
        }

        _opened.Clear();
    }

    /// <summary>
    /// What a press here meets; nothing when that has only just opened, since the press was meant for what lay there before.
    /// </summary>
    private static Graphic? PressedAt(Vector2 position) =>
        HitTest.At(position) is var hit && PointerReceiver.Admits(hit, PressMoment.Now) ? hit : null;

    private bool IsCoveredSincePressed(PointerEvent pointer)
    {
        var hit = HitTest.At(pointer.Position);
        foreach (var receiver in _opened)
        {
            if (hit is not null && receiver.IsOpenOver(hit, pointer))
                return true;
        }

        return false;
    }

    private void FollowKeys()
    {
        for (var i = 0; i < KeyFingers.Count; i++)
            KeyFingers[i].Follow();
    }
}
