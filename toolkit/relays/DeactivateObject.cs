namespace Orlusk.Tech;

/// <summary>Lets an event deactivate an object: its own, unless another is set.</summary>
public sealed class DeactivateObject : Component
{
    [Authored] public SceneObject? ObjectToDeactivate;

    public void Execute() => (ObjectToDeactivate.IsAlive() ? ObjectToDeactivate : SceneObject).SetActive(false);
}
