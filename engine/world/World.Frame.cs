/*
 * Runs the world one frame at a time, in a fixed order. Step opens the clocks' frame, delivers
 * input and catches up on physics, then takes hooks, routines and system phases in turn until the
 * scene is laid out and drawn. Members doomed along the way wait in _doomed until drawing and the
 * end-of-frame routines are over.
 */
namespace Haulworks.Engine;

public sealed partial class World
{
    private readonly List<SceneMember> _doomed = [];

    /// <summary>Raised once a frame, when the scene is final: the moment for a host to draw it.</summary>
    public event Action? Drawing;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds, ReadOnlySpan<InputEvent> input = default)
    {
        // The host may have installed another context between frames; awaits in game code must
        // capture MainThread to resume in RunQueued.
        if (SynchronizationContext.Current != MainThread)
            SynchronizationContext.SetSynchronizationContext(MainThread);

        Clocks.BeginFrame(seconds);
        DeliverInput(input);
        StepPhysics();

        Hooks.RunFirstFrames();
        Hooks.Frame.Run();
        Routines.Resume(Segment.Frame);
        MainThread.RunQueued();
        RunSystems(static system => system.OnTweens());
        RunSystems(static system => system.OnAnimate());
        Hooks.LateFrame.Run();
        Routines.Resume(Segment.LateFrame);
        RunSystems(static system => system.OnLayout());

        Drawing?.Invoke();

        Routines.ResumeEndOfFrame();
        // Anything doomed later, in OnFrameEnd, waits for the next frame.
        DestroyDoomed();
        RunSystems(static system => system.OnFrameEnd());
        Storage.Update(Clocks.UnscaledTime);
    }

    internal void DestroyAtFrameEnd(SceneMember member) => _doomed.Add(member);

    private void DeliverInput(ReadOnlySpan<InputEvent> input)
    {
        Input.BeginFrame();
        foreach (var inputEvent in input)
        {
            Input.Apply(inputEvent);
            // Systems get each event before the next is applied, so Input stands as of that event.
            RunSystems(static (system, delivered) => system.OnInput(delivered), inputEvent);
        }
    }

    private void StepPhysics()
    {
        while (Clocks.BeginPhysicsStep())
        {
            Hooks.PhysicsStep.Run();
            Routines.Resume(Segment.PhysicsStep);
            RunSystems(static system => system.OnPhysicsStep(Clock.PhysicsStep));
        }
    }

    private void DestroyDoomed()
    {
        // A destruction hook may doom more, so the count is read afresh.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();

        _doomed.Clear();
    }

    private void RunSystems(Action<WorldSystem> phase) => RunSystems(static (system, run) => run(system), phase);

    private void RunSystems<T>(Action<WorldSystem, T> phase, T argument)
    {
        // Get may add a system in mid-phase, which would break a foreach; by index, the newcomer
        // joins the same phase.
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                phase(_systems[i], argument);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }
}
