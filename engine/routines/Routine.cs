namespace Haulworks.Engine;

/// <summary>A running sequence of steps and waits, and the handle to it.</summary>
public sealed class Routine : IWaitable
{
    // Frame times are floats: without this, sixty frames of 1/60 s could fall just short of one second.
    private const double Tolerance = 1e-6;
    private const int MostResumesPerTurn = 64;

    private readonly SceneMember? _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _dueTime;
    private int _waitFrame;
    private bool _isExecuting;

    internal Routine(IEnumerator<Wait> steps, SceneMember? owner, Segment segment)
    {
        _steps = steps;
        _owner = owner;
        Segment = segment;
    }

    public bool IsRunning => !HasEnded && _owner is not { IsDestroyed: true };

    public bool IsDone => !IsRunning;

    internal Segment Segment { get; }

    internal bool HasEnded { get; private set; }

    internal bool AwaitsEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    private bool IsTimed => _wait.Kind is WaitKind.Seconds or WaitKind.RealSeconds;

    private double Now => _wait.Kind == WaitKind.RealSeconds || Segment == Segment.RealTime
        ? World.Current.Clocks.UnscaledTime
        : World.Current.Clocks.Time;

    /// <summary>
    /// Runs the steps up to their first wait and leaves the rest to the scheduler. The routine ends when
    /// <paramref name="owner"/> is destroyed, and goes on while it is merely inactive.
    /// </summary>
    public static Routine Run(IEnumerator<Wait> steps, SceneMember? owner = null, Segment segment = Segment.Frame)
    {
        var routine = new Routine(steps, owner, segment);
        routine.Start();
        return routine;
    }

    /// <summary>Runs an action after a wait, unless <paramref name="owner"/> is destroyed first.</summary>
    public static Routine After(Wait wait, Action action, SceneMember? owner = null)
    {
        return Run(Steps(), owner);

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Ends the routine where it waits; its finally blocks run.</summary>
    public void Stop()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        if (!_isExecuting)
            Unwind();
    }

    internal void Start()
    {
        Execute();
        if (IsRunning)
            World.Current.Routines.Add(this);
        else
            Stop();
    }

    /// <summary>
    /// Resumes if the wait is over, and again for every further timed wait that this frame has already covered.
    /// </summary>
    internal void TakeTurn()
    {
        for (var resumes = 0; resumes < MostResumesPerTurn && IsRunning && IsWaitOver(); resumes++)
        {
            Execute();
            if (!IsTimed)
                break;
        }
    }

    internal void Execute()
    {
        _isExecuting = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Fail(error);
        }

        _isExecuting = false;
        if (HasEnded)
            Unwind();
    }

    private bool IsWaitOver()
    {
        if (IsTimed)
            return Now >= _dueTime - Tolerance;
        if (_wait.Kind != WaitKind.Outcome)
            return _wait.Kind == WaitKind.NextFrame && (Segment == Segment.PhysicsStep || Clock.FrameCount > _waitFrame);

        try
        {
            return _wait.HasOutcome();
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers?.Count > 0)
                    _steps = _callers.Pop();
                else
                    HasEnded = true;

                continue;
            }

            var wait = _steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (_callers ??= new()).Push(_steps);
                _steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind != WaitKind.Outcome || !wait.HasOutcome())
            {
                BeginWait(wait);
                return;
            }
        }
    }

    private void BeginWait(Wait wait)
    {
        var carriesRemainder = IsTimed && wait.Kind == _wait.Kind;
        _wait = wait;
        _waitFrame = Clock.FrameCount;

        // A loop faster than the scheduler will follow must not build up an endless backlog.
        _dueTime = (carriesRemainder ? Math.Max(_dueTime, Now - Clock.LongestFrame) : Now) + wait.Duration;
    }

    private void Fail(Exception error)
    {
        EngineLog.Exception(error);
        Stop();
    }

    private void Unwind()
    {
        try
        {
            _steps.Dispose();
            while (_callers?.Count > 0)
                _callers.Pop().Dispose();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }
}
