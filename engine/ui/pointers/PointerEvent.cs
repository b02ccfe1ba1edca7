namespace Haulworks.Engine;

/// <summary>One finger, or the mouse, from its press to its release. Positions are screen pixels.</summary>
public sealed class PointerEvent(int pointerId, Vector2 position)
{
    public int PointerId { get; } = pointerId;

    public Vector2 PressPosition { get; } = position;

    /// <summary>The world's frame in which it was pressed.</summary>
    public int PressFrame { get; } = Clock.FrameCount;

    /// <summary>When it was pressed, on the world's unscaled clock.</summary>
    public float PressTime { get; } = Clock.UnscaledTime;

    public Vector2 Position { get; private set; } = position;

    /// <summary>How far the latest move went.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDragging { get; internal set; }

    internal void MoveTo(Vector2 position) => (Position, Delta) = (position, position - Position);
}
