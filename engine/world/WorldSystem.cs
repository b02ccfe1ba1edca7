namespace Haulworks.Engine;

/// <summary>A part of the engine that takes its turn in every frame. The phases are listed in the order they run.</summary>
public abstract class WorldSystem
{
    public virtual void OnInput(in InputEvent input) { }

    public virtual void OnPhysicsStep(float seconds) { }

    public virtual void OnTweens() { }

    public virtual void OnAnimate() { }

    public virtual void OnLayout() { }

    public virtual void OnFrameEnd() { }

    public virtual void OnWorldEnd() { }
}
