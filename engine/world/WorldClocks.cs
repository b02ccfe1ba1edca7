/*
 * Turns each frame's length into scaled, unscaled and UTC time plus a backlog of physics time,
 * which BeginPhysicsStep works off after BeginFrame until it returns false.
 */
namespace Haulworks.Engine;

/// <summary>The state behind <see cref="Clock"/>. Totals are doubles, so that hours of play lose no precision.</summary>
internal sealed class WorldClocks(WorldOptions options)
{
    private double _realSeconds;
    private double _physicsBacklog;
    private float _frameDelta;
    private DateTime? _lastFrameUtc;
    private DateTime? _heldUtc;

    public int FrameCount { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public TimeSpan UtcOffset { get; set; }

    /// <summary>
    /// A held time already includes UtcOffset, so the offset is added only to a live reading.
    /// </summary>
    public DateTime UtcNow => _heldUtc ?? (options.WallClock?.Invoke() ?? options.StartUtc.AddSeconds(_realSeconds)) + UtcOffset;

    public void BeginFrame(float seconds)
    {
        UnscaledDeltaTime = Math.Clamp(seconds, 0f, Clock.LongestFrame);
        DeltaTime = _frameDelta = UnscaledDeltaTime * TimeScale;
        // The first frame leaves the totals at zero.
        if (FrameCount++ > 0)
        {
            Time += DeltaTime;
            UnscaledTime += UnscaledDeltaTime;
            // Unclamped, so UTC time that follows the frames keeps up through one longer than
            // LongestFrame, while Time does not.
            _realSeconds += seconds;
        }

        _physicsBacklog += DeltaTime;
        _lastFrameUtc = UtcNow;
    }

    /// <summary>Whether another physics step is due. While one runs, <see cref="DeltaTime"/> is its length.</summary>
    public bool BeginPhysicsStep()
    {
        // A backlog of 2.5 steps gives two steps and carries half a step into the next frame; the
        // call that returns false puts back the frame's DeltaTime.
        var isDue = _physicsBacklog >= Clock.PhysicsStep;
        if (isDue)
            _physicsBacklog -= Clock.PhysicsStep;

        DeltaTime = isDue ? Clock.PhysicsStep : _frameDelta;
        return isDue;
    }

    public void StandAtLastFrame(Action action)
    {
        _heldUtc = _lastFrameUtc;
        action();
        _heldUtc = null;
    }
}
