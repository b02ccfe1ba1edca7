namespace Pryndle.Advertisements;

/// <summary>One platform's way to the identifier. Questions that overlap share an answer; none is kept for later.</summary>
public abstract class AdvertisingIdentifierStatusProvider
{
    private TaskCompletionSource<IAdvertisingIdentifierStatus>? _pending;

    public Task<IAdvertisingIdentifierStatus> GetAdvertisingIdentifierStatus()
    {
        if (_pending is not null)
            return _pending.Task;

        var request = _pending = new TaskCompletionSource<IAdvertisingIdentifierStatus>();
        RequestAdvertisingIdentifierStatus();
        return request.Task;
    }

    protected abstract void RequestAdvertisingIdentifierStatus();

    protected void OnAdvertisingIdentifierStatusReceived(IAdvertisingIdentifierStatus status)
    {
        // Cleared first: whoever was waiting continues at once, and may ask again.
        (var request, _pending) = (_pending, null);
        request?.SetResult(status);
    }
}
