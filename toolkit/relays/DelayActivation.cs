/*
 * Switches the target off on wake and at each enable with a positive delay, then on again from a
 * routine. A delay of 0 or less activates it at once. The routine checks the target again, as it
 * may be destroyed during the wait.
 */
namespace Orlusk.Tech;

/// <summary>Keeps another object inactive for a while after each enable.</summary>
public sealed class DelayActivation : Component
{
    [Authored] public float Delay;
    [Authored] public SceneObject Target = null!;
    [Authored] public Segment UpdateSegment = Segment.Frame;

    protected override void OnWake() => Target.SetActive(false);

    protected override void OnEnable()
    {
        Target.SetActive(Delay <= 0f);
        if (Delay > 0f)
            Routine.Run(ActivateLater(), SceneObject, UpdateSegment);
    }

    private IEnumerator<Wait> ActivateLater()
    {
        yield return Wait.Seconds(Delay);
        if (Target.IsAlive())
            Target.SetActive(true);
    }
}
