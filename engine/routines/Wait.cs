using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>What a routine yields, or an async method awaits, to be resumed later.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time. Back-to-back waits carry their remainder, so a loop keeps its rate at any frame rate.</summary>
    public static Wait Seconds(float seconds) => seconds > 0f ? new Wait(WaitKind.Seconds, seconds) : NextFrame;

    public static Wait RealSeconds(float seconds) => seconds > 0f ? new Wait(WaitKind.RealSeconds, seconds) : NextFrame;

    /// <summary>Like the other waits for an outcome, this does not wait at all when the outcome is already there.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Outcome, subject: condition);

    public static Wait For(IWaitable? other) => new(WaitKind.Outcome, subject: other);

    public static Wait For(Task task) => new(WaitKind.Outcome, subject: task);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public Awaiter GetAwaiter() => new(this);

    internal bool HasOutcome() => Subject switch
    {
        Func<bool> condition => condition(),
        IWaitable other => other.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Kind == WaitKind.Outcome && wait.HasOutcome();

        public void GetResult() { }

        public void OnCompleted(Action continuation) => Routine.Run(Continue(wait, continuation));

        private static IEnumerator<Wait> Continue(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
