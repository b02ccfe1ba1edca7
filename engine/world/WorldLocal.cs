namespace Haulworks.Engine;

/// <summary>The list of all static state that the running world has touched.</summary>
public abstract class WorldLocal
{
    private protected static readonly Lock Gate = new();
    private static readonly Stack<WorldLocal> InUse = new();

    private protected WorldLocal() { }

    internal static void ResetAll()
    {
        // Disposing one value may touch another, which then joins the stack again.
        while (TakeLatest() is { } local)
        {
            try
            {
                local.Reset();
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }

    private protected void Enlist() => InUse.Push(this);

    private protected abstract void Reset();

    private static WorldLocal? TakeLatest()
    {
        lock (Gate)
            return InUse.TryPop(out var local) ? local : null;
    }
}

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
