using System.Collections.Concurrent;

namespace Pryndle;

/// <summary>The queue behind <see cref="ThreadUtility"/>. No thread counts as the main one until it has been named.</summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _awaitingCallbacks = new();
    private volatile int _mainThreadId;
    private bool _wasDispatched;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public void Execute(Action? callback)
    {
        if (callback is null)
            return;

        if (!IsMainThread)
        {
            _awaitingCallbacks.Enqueue(callback);
            return;
        }

        if (!_wasDispatched)
        {
            Log.Warning("The main thread dispatcher method was never called. Make sure that the method "
                + "ThreadUtility.InvokeAwaitingCallbacks is invoked, or that EngineHost service is installed for Corvane.");
        }

        callback();
    }

    internal void SetMainThreadId() => _mainThreadId = Environment.CurrentManagedThreadId;

    internal void InvokeAwaiting()
    {
        _wasDispatched = true;
        for (var batch = _awaitingCallbacks.Count; batch > 0 && _awaitingCallbacks.TryDequeue(out var callback); batch--)
        {
            try
            {
                callback();
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }
}
