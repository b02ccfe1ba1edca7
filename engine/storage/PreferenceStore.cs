namespace Haulworks.Engine;

/// <summary>Holds the preferences in memory and decides when they are written: in the background, except at a pause.</summary>
internal sealed class PreferenceStore(PreferenceFile file) : IDisposable
{
    private const double WriteDelay = 0.5;
    private const double RetryDelay = 5.0;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, object> _values = file.Read();
    private Task<bool>? _write;
    private double? _dueTime;
    private bool _isChanged;

    // A file whose game cannot be loaded is kept as it is, whatever happens in this run.
    private bool _isSealed = file.Problem is not null;

    public string FilePath => file.FilePath;

    public string? Problem => file.Problem;

    public string? ProblemPath => file.ProblemPath;

    public IReadOnlyList<string> Notices => file.Notices;

    public string? WriteFailure => file.WriteFailure;

    public object? Get(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    public void Set(string key, object? value)
    {
        lock (_gate)
        {
            _isChanged |= !Equals(_values.GetValueOrDefault(key), value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _values.Clear();
            _isChanged = true;
        }
    }

    public void Seal() => _isSealed = true;

    public void Update(double now)
    {
        if (_write is { IsCompleted: false })
            return;
        if (!FinishWrite())
            _dueTime = now + RetryDelay;
        if (!_isChanged || _isSealed || now < (_dueTime ??= now + WriteDelay))
            return;

        StartWrite(TakeSnapshot());
    }

    /// <summary>Writes what changed, unless sealed; true when the file then holds every value.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (_isChanged && !_isSealed && !file.TryWrite(TakeSnapshot()))
            _isChanged = true;
        return !_isChanged;
    }

    /// <summary>
    /// Empties the file, and removes the version before it once that is done, since a file without a game gives way to
    /// one with a game; then writes nothing more in this run.
    /// </summary>
    public void Erase()
    {
        Clear();
        if (Flush())
            file.ForgetPrevious();
        Seal();
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    private void StartWrite(KeyValuePair<string, object>[] snapshot) => _write = Task.Run(() => file.TryWrite(snapshot));

    /// <summary>Waits for the write under way, if any; false when it failed and has to be repeated.</summary>
    private bool FinishWrite()
    {
        var succeeded = _write?.GetAwaiter().GetResult() ?? true;
        _write = null;

        // Only ever raised here: this runs outside the lock, and must not undo a change that another thread is making.
        if (!succeeded)
            _isChanged = true;
        return succeeded;
    }

    private KeyValuePair<string, object>[] TakeSnapshot()
    {
        lock (_gate)
        {
            _isChanged = false;
            _dueTime = null;
            return [.. _values];
        }
    }
}
