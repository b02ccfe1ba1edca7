namespace Haulworks.Game;

/// <summary>Merges the static meshes below its object, in its first frame.</summary>
public sealed class CombineMeshes : Component
{
    protected override void OnFirstFrame() => StaticBatching.Combine(SceneObject);
}
