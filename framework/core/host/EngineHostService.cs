using System.Diagnostics.CodeAnalysis;
using Pryndle.Logging;

namespace Pryndle.Engine;

/// <summary>Owns the persistent "EngineHost" object, on which the services' routines and delayed calls run.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Pryndle.Engine.EngineHost")]
public sealed class EngineHostService : CoreService, IEngineHostService
{
    private readonly Dictionary<IEnumerator<Wait>, Routine> _routines = [];
    private readonly Dictionary<Action, IEnumerator<Wait>> _delayedCalls = [];
    private EngineHostComponent _host = null!;

    public EngineHostService() => ThreadUtility.InvokeAwaitingCallbacks();

    public event Action? FrameUpdate { add => _host.FrameUpdateEvent += value; remove => _host.FrameUpdateEvent -= value; }

    public event Action? LateFrameUpdate
    {
        add => _host.LateFrameUpdateEvent += value;
        remove => _host.LateFrameUpdateEvent -= value;
    }

    public event Action<bool>? ApplicationPause
    {
        add => _host.ApplicationPauseEvent += value;
        remove => _host.ApplicationPauseEvent -= value;
    }

    public event Action<bool>? ApplicationFocus
    {
        add => _host.ApplicationFocusEvent += value;
        remove => _host.ApplicationFocusEvent -= value;
    }

    public event Action? ApplicationQuit
    {
        add => _host.ApplicationQuitEvent += value;
        remove => _host.ApplicationQuitEvent -= value;
    }

    public event Action? Disable { add => _host.DisableEvent += value; remove => _host.DisableEvent -= value; }

    public void InvokeAfter(Action? callback, float time) => Delay(callback, time, static () => Clock.DeltaTime);

    public void InvokeAfterRealtime(Action? callback, float time) => Delay(callback, time, static () => Clock.UnscaledDeltaTime);

    [SuppressMessage("Reliability", "CA2000", Justification = "The routine it started owns the countdown, and ends it")]
    public void CancelInvokeAfter(Action callback)
    {
        if (_delayedCalls.Remove(callback, out var waiting))
            StopRoutine(waiting);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Routine? StartRoutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion = null)
    {
        if (!_host.IsAlive())
            return null;

        var handle = _host.StartRoutine(RunToCompletion(routine, completion));
        if (handle.IsRunning)
            _routines[routine] = handle;

        return handle;
    }

    public void StopRoutine(IEnumerator<Wait> routine) => _routines.GetValueOrDefault(routine)?.Stop();

    protected override void Initialize() =>
        _host = new SceneObject("EngineHost") { IsPersistent = true }.Add<EngineHostComponent>();

    protected override void Deinitialize() => _host.SceneObject.DestroyNow();

    private static IEnumerator<Wait> CountDown(float time, Func<float> frameLength)
    {
        var elapsed = 0f;
        do
        {
            elapsed += frameLength();
            yield return Wait.NextFrame;
        }
        while (time < 0f || elapsed < time);
    }

    private void Delay(Action? callback, float time, Func<float> frameLength)
    {
        if (callback is null)
            return;

        StartRoutine(_delayedCalls[callback] = CountDown(time, frameLength), _ =>
        {
            _delayedCalls.Remove(callback);
            callback();
        });
    }

    private IEnumerator<Wait> RunToCompletion(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion)
    {
        try
        {
            yield return Wait.For(routine);
            completion?.Invoke(routine);
        }
        finally
        {
            _routines.Remove(routine);
        }
    }
}
