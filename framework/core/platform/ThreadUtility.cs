namespace Pryndle;

/// <summary>Gets callbacks onto the main thread: at once when they are there already, else at the host's next frame.</summary>
public static class ThreadUtility
{
    private static readonly WorldLocal<MainThreadDispatcher> Current = new(() => new MainThreadDispatcher());

    public static bool IsMainThread => Dispatcher.IsMainThread;

    /// <summary>For work that may outlast this world, and must not then call into the next one.</summary>
    public static MainThreadDispatcher Dispatcher => Current.Value;

    public static void SetMainThreadId() => Dispatcher.SetMainThreadId();

    public static void ExecuteOnMainThread(Action? callback) => Dispatcher.Execute(callback);

    public static void InvokeAwaitingCallbacks() => Dispatcher.InvokeAwaiting();
}
