namespace Haulworks.Engine;

/// <summary>Takes one value from whatever it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private T _start;
    private T _end;

    internal ValueTween(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : base(duration)
    {
        _read = read;
        _write = write;
        _end = end;
        _blend = blend;
    }

    /// <summary>Starts over from the present value towards a new end, taking its whole duration again.</summary>
    public void Retarget(T end)
    {
        _start = _read();
        _end = end;
        Rewind();
    }

    private protected override void Begin() => _start = _read();

    // Blending at 1 can miss the end by a rounding error, which a counter would show.
    private protected override void Show(float progress) => _write(progress == 1f ? _end : _blend(_start, _end, progress));
}
