namespace Haulworks.Engine;

/// <summary>
/// Lets pointers reach the canvas on its object; a nested canvas without one does as its parent does. Enabling it opens what
/// lies beneath it. A press that came before, or in the frame in which it opened, was meant for what lay there before, and is
/// no tap on it; so the <see cref="PointerRouter"/> also lets go of the presses that it now covers. What a hurried player must
/// not tap by mistake, such as an ad, refuses presses for a moment longer.
/// </summary>
public sealed class PointerReceiver : Component
{
    private int _openedFrame = int.MinValue;
    private float _openedAt = float.NegativeInfinity;

    /// <summary>How long after opening a press on what lies beneath is still refused, on the world's unscaled clock.</summary>
    [field: Authored] public float SettleSeconds { get; set; }

    /// <summary>Whether a press that came at that frame and time may act on an element, beneath every receiver above it.</summary>
    internal static bool Admits(SceneMember? element, int frame, float time)
    {
        for (var transform = element?.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.Find<PointerReceiver>() is { IsActiveAndEnabled: true } receiver && !receiver.HasSettledBy(frame, time))
                return false;
        }

        return true;
    }

    /// <summary>Whether it admits a press that came in this pointer's first frame.</summary>
    internal static bool Admits(SceneMember? element, PointerEvent pointer) =>
        Admits(element, pointer.PressFrame, pointer.PressTime);

    /// <summary>Whether it is open over an element, and opened no earlier than the frame in which a pointer was pressed.</summary>
    internal bool IsOpenOver(SceneMember element, PointerEvent pointer) =>
        IsActiveAndEnabled && pointer.PressFrame <= _openedFrame && element.Transform.IsChildOf(Transform);

    protected override void OnEnable()
    {
        (_openedFrame, _openedAt) = (Clock.FrameCount, Clock.UnscaledTime);
        World.Current.Get<PointerRouter>().Opened(this);
    }

    private bool HasSettledBy(int frame, float time) => frame > _openedFrame && time >= _openedAt + SettleSeconds;
}
