namespace Haulworks.Game;

/// <summary>
/// A number on the HUD that counts to each new value with an ease, and goes on from the number shown when a new value comes
/// while it counts.
/// </summary>
internal sealed class CountingNumber(Action<double> show, object target)
{
    private ValueTween<double>? _tween;

    /// <summary>The number on the screen now.</summary>
    public double Shown { get; private set; }

    /// <summary>When the count that is running now will have arrived.</summary>
    public float EndTime { get; set; }

    public void ShowAtOnce(double count)
    {
        _tween.SafeKill();
        Display(count);
        EndTime = Clock.Time;
    }

    public void CountTo(double count, float duration)
    {
        EndTime = Clock.Time + duration;
        if (_tween is { IsActive: true })
            _tween.Retarget(count);
        else
            _tween = Tween.To(() => Shown, Display, count, duration).Eased(Ease.OutSine).Targeting(target);
    }

    public void Stop() => _tween.SafeKill();

    private void Display(double count)
    {
        Shown = count;
        show(count);
    }
}
