namespace Pryndle.Input;

/// <summary>Has the engine's UI take pointer events from now on, rather than from its first canvas.</summary>
public sealed class EventSystem : Component
{
    protected override void OnWake() => World.Current.Get<PointerRouter>();
}
