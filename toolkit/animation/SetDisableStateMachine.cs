namespace Orlusk.Tech;

/// <summary>
/// Pauses an animator as it enters a state: for a random while, or for good if the range's minimum is not above 0.
/// </summary>
public sealed class SetDisableStateMachine : StateBehaviour
{
    [Authored] internal MinMaxFloat _durationMinMax = new(Min: -1f);

    public override void OnStateEnter(Animator animator, int stateHash)
    {
        animator.Enabled = false;
        if (_durationMinMax.Min > 0f)
            Routine.Run(ResumeAfter(_durationMinMax.GetRandom(), animator), null, SegmentOf(animator.RunsOn));
    }

    private static Segment SegmentOf(AnimatorClock clock) => clock switch
    {
        AnimatorClock.Game => Segment.Frame,
        AnimatorClock.PhysicsStep => Segment.PhysicsStep,
        AnimatorClock.Unscaled => Segment.RealTime,
        _ => throw new ArgumentOutOfRangeException(nameof(clock)),
    };

    private static IEnumerator<Wait> ResumeAfter(float seconds, Animator animator)
    {
        yield return Wait.Seconds(seconds);
        if (animator.IsAlive())
            animator.Enabled = true;
    }
}
