using System.Collections.Concurrent;

namespace Haulworks.Engine;

/// <summary>
/// Brings awaits, and work from other threads, back to the thread that steps the world. What is posted after the world has
/// ended is never run, so nothing of an old world reaches a new one.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    internal MainThread() { }

    public bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunQueued()
    {
        // Only what is there now: a loop around a yield takes one turn a frame.
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }
}
