namespace Haulworks.Engine;

/// <summary>
/// Lets pointers reach the canvas on its object; a nested canvas without one does as its parent does. Enabling it opens what
/// lies beneath it. A press that came before, or in the frame in which it opened, was meant for what lay there before, and is
/// no tap on it; so the <see cref="PointerRouter"/> also lets go of the presses that it now covers. Nor is a later press of the
/// same run a tap on it: a hand that was busy before it opened had not seen it. What a hurried player must not tap by
/// mistake, such as an ad, refuses presses for a moment longer, counted from when the player could first have seen it.
/// </summary>
public sealed class PointerReceiver : Component
{
    private int _openedFrame = int.MinValue;
    private int _drawnFrame = int.MaxValue;
    private float? _appearedAt;

    /// <summary>How long after it appears a press is still refused, on the world's unscaled clock.</summary>
    [field: Authored] public float SettleSeconds { get; set; }

    /// <summary>The start of the frame after the first one that was drawn with it open; never, until one is drawn.</summary>
    private float AppearedAt => _appearedAt ?? (Clock.FrameCount > _drawnFrame ? Clock.UnscaledTime : float.PositiveInfinity);

    internal bool HasAppeared => _appearedAt is not null;

    /// <summary>Whether a press that came at that moment may act on an element, beneath every receiver above it.</summary>
    internal static bool Admits(SceneMember? element, PressMoment press)
    {
        for (var transform = element?.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.Find<PointerReceiver>() is { IsActiveAndEnabled: true } receiver && !receiver.HasSettledBy(press))
                return false;
        }

        return true;
    }

    /// <summary>Whether it is open over an element, and opened no earlier than the frame in which a pointer was pressed.</summary>
    internal bool IsOpenOver(SceneMember element, PointerEvent pointer) =>
        IsActiveAndEnabled && pointer.PressFrame <= _openedFrame && element.Transform.IsChildOf(Transform);

    /// <summary>At the end of a frame: notes the first frame drawn with it open, and when the one after began.</summary>
    internal void NoteDrawn()
    {
        if (Clock.FrameCount > _drawnFrame)
            _appearedAt ??= Clock.UnscaledTime;

        _drawnFrame = Math.Min(_drawnFrame, Clock.FrameCount);
    }

    protected override void OnEnable()
    {
        (_openedFrame, _drawnFrame, _appearedAt) = (Clock.FrameCount, int.MaxValue, null);
        World.Current.Get<PointerRouter>().Opened(this);
    }

    private bool HasSettledBy(PressMoment press) =>
        press.Frame > _openedFrame && (SettleSeconds <= 0f || press.Time >= AppearedAt + SettleSeconds);
}
