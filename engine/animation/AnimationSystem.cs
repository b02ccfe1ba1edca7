namespace Haulworks.Engine;

/// <summary>Moves the world's enabled animators on, each by its own clock.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly List<Animator> _due = [];

    public List<Animator> Animators { get; } = [];

    public override void OnPhysicsStep(float seconds) => Advance(AnimatorClock.PhysicsStep, seconds);

    public override void OnAnimate()
    {
        Advance(AnimatorClock.Game, Clock.DeltaTime);
        Advance(AnimatorClock.Unscaled, Clock.UnscaledDeltaTime);
    }

    private void Advance(AnimatorClock clock, float seconds)
    {
        // Clip events and state behaviours switch animators on and off, so the round is fixed beforehand.
        foreach (var animator in Animators)
        {
            if (animator.RunsOn == clock)
                _due.Add(animator);
        }

        foreach (var animator in _due)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Advance(seconds);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }

        _due.Clear();
    }
}
