namespace Haulworks.Engine;

/// <summary>Several tweens on one timeline, which is eased, looped, waited for and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];

    public Sequence()
        : base(0f) => Ease = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || _parts.Exists(static part => part.Tween.HasLostTarget);

    /// <summary>Takes over a tween that was just made and places it <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        var start = time + tween.Delay;
        tween.IsInSequence = true;
        _parts.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        foreach (var (start, tween) in _parts)
        {
            if (!tween.IsActive || time < start)
                continue;

            // A sequence that loops will need its parts again.
            if (Loop == TweenLoop.None && time - start >= tween.Duration)
                tween.Kill(complete: true);
            else
                tween.ShowTime(time - start);
        }
    }

    private protected override void OnEnd(bool hasCompleted)
    {
        foreach (var (_, tween) in _parts)
            tween.Kill(hasCompleted);
    }
}
