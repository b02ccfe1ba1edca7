namespace Pryndle.Web;

/// <summary>
/// Raises a request's events on the right thread, and not at all once the world that made the request has ended.
/// </summary>
internal sealed class RequestEvents
{
    private readonly MainThreadDispatcher _dispatcher = ThreadUtility.Dispatcher;

    public CancellationToken WorldEnding { get; } = World.Current.Ending;

    public void Raise(Action? handlers, bool onMainThread)
    {
        if (WorldEnding.IsCancellationRequested)
            return;

        if (onMainThread)
        {
            _dispatcher.Execute(handlers);
            return;
        }

        try
        {
            handlers?.Invoke();
        }
        catch (Exception error)
        {
            // A handler's failure is not the request's.
            EngineLog.Exception(error);
        }
    }
}
