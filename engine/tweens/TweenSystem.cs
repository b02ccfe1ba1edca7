namespace Haulworks.Engine;

/// <summary>Moves the world's tweens on, oldest first.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    public static TweenSystem Current => World.Current.Get<TweenSystem>();

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    /// <summary>Kills the tweens of a target, or all of them for none. Those that their callbacks make are spared.</summary>
    public int Kill(object? target, Predicate<Tween>? only = null)
    {
        var killed = 0;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (target is not null && !ReferenceEquals(tween.Target, target))
                continue;
            if (!tween.IsActive || tween.IsInSequence || only?.Invoke(tween) == false)
                continue;

            Abandon(tween);
            killed++;
        }

        return killed;
    }

    public override void OnTweens()
    {
        // A tween that a callback makes waits for the next frame, or this frame's time would count twice.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsActive: true, IsInSequence: false } tween)
                Advance(tween);
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.HasLostTarget)
                tween.Kill();
            else
                tween.Advance(tween.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            Abandon(tween);
        }
    }

    private static void Abandon(Tween tween)
    {
        try
        {
            tween.Kill();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }
}
