/*
 * Registers renderers in a list and finds each again through the index it stores in itself, so
 * adding and removing need no search. Cameras are kept sorted as they are added, and visibility
 * tests run over them. StaticBatching takes renderers out once a batch draws them.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>Everything in a world that can be seen at the moment, and the cameras that look at it.</summary>
internal sealed class Stage
{
    private static readonly WorldLocal<Stage> Local = new(() => new Stage());

    private readonly List<Renderer> _renderers = [];

    public static Stage Current => Local.Value;

    /// <summary>
    /// A view straight into the list, so don't add or remove renderers while using it.
    /// </summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    public List<StaticBatch> Batches { get; } = [];

    /// <summary>The enabled cameras, in drawing order.</summary>
    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer)
    {
        if (renderer.StageIndex >= 0)
            return;

        renderer.StageIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.StageIndex < 0)
            return;

        // The last renderer fills the gap, so order isn't kept: removing index 1 of 4 moves index
        // 3 to 1.
        var last = _renderers[^1];
        _renderers[renderer.StageIndex] = last;
        last.StageIndex = renderer.StageIndex;
        _renderers.RemoveAt(_renderers.Count - 1);
        // Comes last because the removed renderer may itself be the last one, whose index was just
        // rewritten.
        renderer.StageIndex = -1;
    }

    public void Add(Camera camera)
    {
        var index = Cameras.Count;
        // Stops behind equal orders: adding 1 to 0, 1, 2 inserts at index 2.
        while (index > 0 && Cameras[index - 1].Order > camera.Order)
            index--;
        Cameras.Insert(index, camera);
    }

    public bool IsSeen(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Sees(renderer.SceneObject.Layer) && new Frustum(camera.ViewProjection).Touches(renderer.Bounds))
                return true;
        }

        return false;
    }
}
