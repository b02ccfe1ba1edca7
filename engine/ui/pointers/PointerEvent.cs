namespace Haulworks.Engine;

/// <summary>One finger, or the mouse, from its press to its release. Positions are screen pixels.</summary>
/// <param name="run">When the player's run of presses that this one belongs to began; by default, this press.</param>
public sealed class PointerEvent(int pointerId, Vector2 position, PressMoment? run = null)
{
    public int PointerId { get; } = pointerId;

    public Vector2 PressPosition { get; } = position;

    /// <summary>The world's frame in which it was pressed.</summary>
    public int PressFrame { get; } = Clock.FrameCount;

    /// <summary>When it was pressed, on the world's unscaled clock.</summary>
    public float PressTime { get; } = Clock.UnscaledTime;

    /// <summary>
    /// The first press of the run that this one belongs to: presses that follow each other closely make one run, so that a
    /// hand that was busy before something opened stays busy however long it goes on.
    /// </summary>
    public PressMoment Run { get; } = run ?? PressMoment.Now;

    public Vector2 Position { get; private set; } = position;

    /// <summary>How far the latest move went.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDragging { get; internal set; }

    internal void MoveTo(Vector2 position) => (Position, Delta) = (position, position - Position);
}
