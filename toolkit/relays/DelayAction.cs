namespace Orlusk.Tech;

/// <summary>Fires its calls some game time after it is started. Starting it again while it waits changes nothing.</summary>
public sealed class DelayAction : Component
{
    [Authored] public bool AutoPlay = true;
    [Authored] public float Delay = 1f;
    [Authored] public EventList Action = new();

    public bool IsRunning { get; set; }

    public void StartDelay() => StartDelay(Delay);

    public void StartDelay(float delay) => StartRoutine(RaiseAfter(delay));

    protected override void OnEnable()
    {
        if (AutoPlay)
            StartDelay();
    }

    protected override void OnDisable() => IsRunning = false;

    private IEnumerator<Wait> RaiseAfter(float delay)
    {
        if (IsRunning)
            yield break;

        IsRunning = true;
        yield return Wait.Seconds(delay);
        Action.Invoke();
        IsRunning = false;
    }
}
