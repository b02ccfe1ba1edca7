namespace Pryndle.Engine;

/// <summary>The engine's frame loop, routines and timers, for services that are not scene components.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/engineHostServiceType", "Pryndle.Engine.EngineHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IEngineHostService : ICoreService
{
    event Action? FrameUpdate;

    event Action? LateFrameUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    void InvokeAfterRealtime(Action? callback, float time);

    /// <summary>
    /// One call after that many seconds of game time, and never in the same frame. A negative time never comes.
    /// </summary>
    void InvokeAfter(Action? callback, float time);

    void CancelInvokeAfter(Action callback);

    /// <summary>The completion is not called for a routine that is stopped.</summary>
    Routine? StartRoutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion = null);

    void StopRoutine(IEnumerator<Wait> routine);
}
