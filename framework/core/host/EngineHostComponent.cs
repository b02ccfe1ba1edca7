namespace Pryndle.Engine;

/// <summary>Relays the engine's hooks as events, and pumps the main-thread queue.</summary>
public sealed class EngineHostComponent : Component
{
    public event Action? FrameUpdateEvent;

    public event Action? LateFrameUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnFrame()
    {
        try
        {
            FrameUpdateEvent?.Invoke();
        }
        finally
        {
            ThreadUtility.InvokeAwaitingCallbacks();
        }
    }

    protected override void OnLateFrame() => LateFrameUpdateEvent?.Invoke();

    // As on a phone, the application has the focus exactly while it is not paused.
    protected override void OnApplicationPause(bool isPaused)
    {
        ApplicationFocusEvent?.Invoke(!isPaused);
        ApplicationPauseEvent?.Invoke(isPaused);
    }

    protected override void OnApplicationQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
