namespace Haulworks.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, and is set up by chaining <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween : IWaitable
{
    private float _elapsed;
    private bool _hasStarted;
    private bool _isReturning;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0f);
        TweenSystem.Current.Add(this);
    }

    /// <summary>Seconds of one run, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDone => !IsActive;

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal TweenLoop Loop { get; set; }
    internal bool IsUnscaled { get; set; }
    internal object? Target { get; set; }

    /// <summary>Set once a sequence, and no longer the world, moves this tween on.</summary>
    internal bool IsInSequence { get; set; }

    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal virtual bool HasLostTarget => Target is SceneMember { IsDestroyed: true };

    /// <summary>
    /// Ends the tween where it stands or, when asked to complete it, on its end value. Harmless once it has ended.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;

        if (complete && !HasLostTarget)
            Complete();
        else
            End(hasCompleted: false);
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        var time = _elapsed - Delay;
        if (time < 0f)
            return;

        if (time < Duration)
            ShowTime(time);
        else if (Loop == TweenLoop.None || Duration == 0f)
            Complete();
        else
            ShowTime(WrapAround(time));
    }

    /// <summary>Shows the moment that lies <paramref name="time"/> seconds into a run, starting the tween if need be.</summary>
    internal void ShowTime(float time)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Begin();
            Started?.Invoke();
        }

        if (!IsActive)
            return;

        var share = time < Duration ? time / Duration : 1f;
        Show(Ease.Evaluate(_isReturning ? 1f - share : share));
    }

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the state at an eased progress: 0 at the start, 1 at the end.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void OnEnd(bool hasCompleted)
    {
    }

    private protected void Rewind() => _elapsed = Delay;

    private float WrapAround(float time)
    {
        var runs = (int)(time / Duration);
        if (Loop == TweenLoop.Yoyo && runs % 2 == 1)
            _isReturning = !_isReturning;

        time = MathF.Max(time - runs * Duration, 0f);
        _elapsed = Delay + time;
        return time;
    }

    private void Complete()
    {
        _isReturning = false;
        ShowTime(Duration);
        if (IsActive)
            End(hasCompleted: true);
    }

    private void End(bool hasCompleted)
    {
        IsActive = false;
        OnEnd(hasCompleted);
        try
        {
            if (hasCompleted)
                Completed?.Invoke();
        }
        finally
        {
            Killed?.Invoke();
        }
    }
}
