namespace Haulworks.Engine;

/// <summary>
/// Static state that lasts as long as the world: it is made on first use, and dropped (and disposed) when the world ends.
/// </summary>
public sealed class WorldLocal<T>(Func<T>? create = null) : WorldLocal
{
    private T _value = default!;
    private volatile bool _isSet;

    public T Value
    {
        get => _isSet ? _value : Create();
        set
        {
            lock (Gate)
                Store(value);
        }
    }

    private protected override void Reset()
    {
        var value = _value;
        _isSet = false;
        _value = default!;
        (value as IDisposable)?.Dispose();
    }

    private T Create()
    {
        lock (Gate)
        {
            if (!_isSet)
                Store(create is null ? default! : create());

            return _value;
        }
    }

    private void Store(T value)
    {
        _value = value;
        if (!_isSet)
            Enlist();

        _isSet = true;
    }
}
