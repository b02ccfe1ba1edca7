namespace Haulworks.Engine;

/// <summary>Merges scenery that never moves, chunk by chunk, so that it takes few draw calls and can still be culled.</summary>
public static class StaticBatching
{
    /// <summary>
    /// The side of a chunk, which takes one call. Ground and other wide meshes are built in pieces of this size: what of
    /// one lies out of view is left out as it is drawn, so that a larger chunk costs few triangles more than a small one.
    /// </summary>
    public const float ChunkSize = 16f;

    /// <summary>
    /// Merges the active renderers of static objects under a root. They may still be hidden, tinted or destroyed, at the
    /// price of merging their chunk again, but from now on they move only with the root.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        var stage = Stage.Current;
        stage.Batches.RemoveAll(batch => !batch.IsAlive);

        var batches = new Dictionary<(int X, int Z, StaticBatch.Look Look), StaticBatch>();
        foreach (var renderer in root.FindAllInChildren<SurfaceRenderer>())
        {
            if (!renderer.SceneObject.IsStatic || !renderer.IsActiveAndEnabled || renderer.Batch is not null)
                continue;

            var chunk = renderer.Bounds.Center / ChunkSize;
            var key = (X: (int)MathF.Floor(chunk.X), Z: (int)MathF.Floor(chunk.Z), Look: LookOf(renderer));
            if (!batches.TryGetValue(key, out var batch))
                stage.Batches.Add(batches[key] = batch = new StaticBatch(root.Transform, key.Look));

            stage.Remove(renderer);
            batch.Add(renderer);
        }
    }

    private static StaticBatch.Look LookOf(SurfaceRenderer renderer) => new(
        renderer.Material, renderer.SurfaceTexture, renderer.SceneObject.Layer, renderer.CastsShadows,
        renderer.ReceivesShadows, renderer.SortingOrder, renderer.Glow);
}
