namespace Haulworks.Content;

/// <summary>Sits on a bridge's finished look, and takes away the obstacle that kept everyone off the deck.</summary>
internal sealed class BridgeGate : Component
{
    [Authored] internal SceneObject _obstacle = null!;

    protected override void OnEnable() => _obstacle.SetActive(false);
}
