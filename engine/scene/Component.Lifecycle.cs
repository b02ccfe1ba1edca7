/*
 * Drives a component from set-up to destruction by comparing the state it should be in with the
 * one it has. Refresh is the centre: after FinishSetUp, changes to activity or to Enabled lead
 * there, and it runs the wake, enable or disable hook that is due. End goes through it once more
 * to switch the component off before the destroy hook.
 */
using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

public abstract partial class Component
{
    private readonly int _overriddenHooks;
    private HookSlots _slots;
    private bool _isSetUp;
    private bool _isEnding;

    protected Component()
    {
        _overriddenHooks = OverriddenHooks.MaskOf(GetType());
        NeedsFirstFrame = Overrides(Hook.FirstFrame);
    }

    internal bool IsAwake { get; private set; }

    internal bool NeedsFirstFrame { get; set; }

    public override void DestroyNow()
    {
        End();
        SceneObject.Detach(this);
    }

    internal bool Overrides(Hook hook) => (_overriddenHooks & (1 << (int)hook)) != 0;

    /// <summary>The component's place in a <see cref="HookList"/>, counted from 1; 0 when it is not in it.</summary>
    internal ref int Slot(Hook hook) => ref _slots[(int)hook];

    /// <summary>The authored fields are in place, so from here on the component may wake.</summary>
    internal void FinishSetUp() => _isSetUp = true;

    /// <summary>Runs whichever of wake, enable and disable the present state calls for; safe to call from inside them.</summary>
    internal void Refresh()
    {
        if (!_isSetUp || IsDestroyed)
            return;

        if (!IsAwake && !_isEnding && SceneObject.ActiveInHierarchy)
        {
            // Set before the hook runs, so that a Refresh from inside OnWake does not wake it
            // again.
            IsAwake = true;
            Run(Hook.Wake);
        }

        // Read only now, because OnWake may have deactivated or destroyed the object.
        var isLive = SceneObject.ActiveInHierarchy && !_isEnding;
        if (!isLive)
            StopAllRoutines();

        if ((isLive && Enabled) == IsActiveAndEnabled)
            return;

        // Flipped before the hook: if OnEnable sets Enabled to false, the nested Refresh sees
        // true, runs OnDisable and leaves the flag right.
        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
            World.Current.Hooks.Add(this);
        else
            World.Current.Hooks.Remove(this);

        Run(IsActiveAndEnabled ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (_isEnding)
            return;

        // From here Refresh can only switch off, and a component that never woke gets no destroy
        // hook.
        _isEnding = true;
        Refresh();
        if (IsAwake)
            Run(Hook.Destroy);

        // Set last, since Refresh returns early on a destroyed component and would skip OnDisable.
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Moved: OnMoved(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.LayerChanged: OnLayerChanged(); break;
                case Hook.ApplicationPause: OnApplicationPause(true); break;
                case Hook.ApplicationResume: OnApplicationPause(false); break;
                case Hook.ApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    /// <summary>
    /// Frame, LateFrame and PhysicsStep are 0 to 2, giving three slots; hooks with a list must stay
    /// first in the enum.
    /// </summary>
    [InlineArray((int)Hook.PhysicsStep + 1)]
    private struct HookSlots
    {
        private int _first;
    }
}
