namespace Haulworks.Engine;

/// <summary>A component's hooks; each is named after its method, less the "On".</summary>
internal enum Hook
{
    Frame,
    LateFrame,
    PhysicsStep,
    Wake,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
    Moved,
    ParentChanged,
    ChildrenChanged,
    LayerChanged,
    ApplicationPause,
    ApplicationResume,
    ApplicationQuit,
}
