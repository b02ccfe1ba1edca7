using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// Turns what a camera, or the sun, has in view into as few draw calls as possible: culled, sorted, and with copies of a
/// mesh gathered into one call. A host keeps one and fills it again for every pass.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>
    /// A mesh with so many triangles is looked at piece by piece: the vertices of one that lies beside the view would all
    /// be worked out only to be cut away.
    /// </summary>
    private const int PiecewiseCulling = 96;

    private readonly List<Item> _items = [];
    private readonly List<SortKey> _keys = [];
    private List<DrawInstance> _instances = [];
    private List<DrawInstance> _spareInstances = [];
    private readonly List<DrawCall> _calls = [];
    private readonly List<DrawPart> _parts = [];
    private Source _source;
    private Frustum _frustum;
    private Frustum? _shadowMap;
    private Vector3? _sunDirection;
    private Vector3 _eye;
    private Vector3 _forward;

    /// <summary>The camera that the pass is for; particles and lines turn to face it.</summary>
    public Camera Camera { get; private set; } = null!;

    public bool IsShadowPass => _sunDirection is not null;

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The runs of triangles that a call draws, or none when it draws its whole mesh.</summary>
    public ReadOnlySpan<DrawPart> PartsOf(in DrawCall call) => CollectionsMarshal.AsSpan(_parts).Slice(call.FirstPart, call.PartCount);

    /// <summary>Fills the list with what a camera sees.</summary>
    public void Collect(Camera camera) => Fill(camera, sunDirection: null, shadowMap: null);

    /// <summary>Fills the list with what casts a shadow into a shadow map, of the layers that a camera sees.</summary>
    public void CollectShadowCasters(Camera camera, Vector3 sunDirection, in Matrix4x4 shadowMap) =>
        Fill(camera, sunDirection, new Frustum(shadowMap));

    /// <summary>
    /// For a renderer that is being asked: draws a mesh, which must not change until the pass is drawn. What one renderer
    /// adds stays in order, and copies of one mesh (particles, say) become a single call.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, Texture? texture = null)
    {
        var isOpaque = material.Blend == Blend.Opaque;
        if (mesh.TriangleCount == 0 || (IsShadowPass && !material.CanCastShadows) || (!isOpaque && tint.A <= 0f))
            return;
        var (firstPart, partCount) = (0, 0);
        if (mesh.TriangleCount >= PiecewiseCulling && !TryKeepPiecesInView(mesh, placement, out firstPart, out partCount))
            return;

        // Shadows look the same whatever casts them, so there only the mesh separates one call from the next.
        if (IsShadowPass)
            (material, texture) = (Material.Default, null);

        var isMirrored = !material.IsDoubleSided && placement.GetDeterminant() < 0f;
        var instance = new DrawInstance(placement, tint, _source.Glow, _source.IsShaded ? 1f : 0f);
        var call = new DrawCall(mesh, material, texture ?? material.Texture, isMirrored, 0, 0, firstPart, partCount);
        _keys.Add(material.Silhouette == Silhouette.Outline ? SortKey.ForOutline(call, _items.Count)
            : isOpaque ? SortKey.ForOpaque(call, _items.Count)
            : SortKey.ForBlended(material, _source, _items.Count));
        _items.Add(new Item(call, instance));
    }

    /// <summary>For a renderer whose pieces lie far apart: draws a piece only if it is in view, or in the shadow map.</summary>
    public void AddIfInView(Mesh mesh, Material material, in Matrix4x4 placement, Color tint)
    {
        if (IsInView(mesh.Bounds.Transformed(placement)))
            Add(mesh, material, placement, tint);
    }

    /// <summary>
    /// Moves into another list the instances that <paramref name="stays"/> turns down, each with its call, so that the two
    /// can be drawn apart. The calls keep their order in both, and the other list loses what it held.
    /// </summary>
    public void Partition(DrawList moved, Func<DrawCall, DrawInstance, bool> stays)
    {
        moved.Clear();
        (moved.Camera, moved._sunDirection) = (Camera, _sunDirection);
        _spareInstances.Clear();

        var kept = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            var (first, movedFirst) = (_spareInstances.Count, moved._instances.Count);
            foreach (ref readonly var instance in Instances.Slice(call.First, call.Count))
                (stays(call, instance) ? _spareInstances : moved._instances).Add(instance);

            if (_spareInstances.Count > first)
                _calls[kept++] = call with { First = first, Count = _spareInstances.Count - first };
            if (moved._instances.Count > movedFirst)
            {
                var count = moved._instances.Count - movedFirst;
                moved._calls.Add(call with { First = movedFirst, Count = count, FirstPart = moved._parts.Count });
                moved._parts.AddRange(PartsOf(call));
            }
        }

        _calls.RemoveRange(kept, _calls.Count - kept);
        (_instances, _spareInstances) = (_spareInstances, _instances);
    }

    /// <summary>Empties the list, as though its camera saw nothing.</summary>
    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _calls.Clear();
        _instances.Clear();
        _parts.Clear();
    }

    private void Fill(Camera camera, Vector3? sunDirection, Frustum? shadowMap)
    {
        (Camera, _frustum, _sunDirection, _shadowMap) = (camera, new Frustum(camera.ViewProjection), sunDirection, shadowMap);
        (_eye, _forward) = (camera.Transform.Position, camera.Transform.Forward);
        _items.Clear();
        _keys.Clear();
        _parts.Clear();

        // A camera that carries only the interface sees no layer, and need not go through the whole scene to find so.
        if (camera.LayerMask == 0)
        {
            GatherCalls();
            return;
        }

        var stage = Stage.Current;
        foreach (var renderer in stage.Renderers)
            CollectRenderer(renderer);
        stage.Batches.RemoveAll(static batch => !batch.IsAlive);
        foreach (var batch in stage.Batches)
            CollectBatch(batch);

        GatherCalls();
    }

    private void CollectRenderer(Renderer renderer)
    {
        if (!Takes(renderer.SceneObject.Layer, renderer.CastsShadows, renderer.Material))
            return;

        var bounds = renderer.Bounds;
        if (!IsInView(bounds))
            return;

        _source = new Source(renderer.SortingOrder, DepthOf(bounds), renderer.Glow, renderer.ReceivesShadows);
        renderer.Submit(this);
    }

    private void CollectBatch(StaticBatch batch)
    {
        var look = batch.Shared;
        if (!Takes(look.Layer, look.CastsShadows, look.Material))
            return;

        var bounds = batch.Bounds;
        if (!IsInView(bounds))
            return;

        _source = new Source(look.SortingOrder, DepthOf(bounds), look.Glow, look.ReceivesShadows);
        Add(batch.Mesh, look.Material, batch.Placement, Color.White, look.Texture);
    }

    private bool Takes(int layer, bool castsShadows, Material material) =>
        Camera.Sees(layer) && (!IsShadowPass || (castsShadows && material.CanCastShadows));

    /// <summary>
    /// Keeps the runs of the pieces in view, joined where they follow one another; none when they make up the whole mesh,
    /// which can then be drawn with its other copies. Returns false when no piece is in view.
    /// </summary>
    private bool TryKeepPiecesInView(Mesh mesh, in Matrix4x4 placement, out int first, out int count)
    {
        first = _parts.Count;
        foreach (ref readonly var piece in mesh.Pieces)
        {
            if (!IsInView(piece.Bounds.Transformed(placement)))
                continue;

            if (_parts.Count > first && _parts[^1] is var last && last.FirstIndex + last.IndexCount == piece.FirstIndex)
                _parts[^1] = last with { IndexCount = last.IndexCount + piece.IndexCount };
            else
                _parts.Add(new DrawPart(piece.FirstIndex, piece.IndexCount));
        }

        count = _parts.Count - first;
        if (count == 1 && _parts[first].IndexCount == mesh.Indices.Length)
        {
            _parts.RemoveAt(first);
            (first, count) = (0, 0);
            return true;
        }

        return count > 0;
    }

    /// <summary>
    /// For a shadow map, whatever lies in it: the map takes in just the ground around the camera's view, and so that its
    /// depth can be kept while the camera moves, what it holds depends on nothing else.
    /// </summary>
    private bool IsInView(in Bounds bounds) => _shadowMap?.Touches(bounds) ?? _frustum.Touches(bounds);

    private float DepthOf(in Bounds bounds) => Vector3.Dot(bounds.Center - _eye, _forward);

    private void GatherCalls()
    {
        _keys.Sort();
        _instances.Clear();
        _calls.Clear();

        var items = CollectionsMarshal.AsSpan(_items);
        foreach (var key in _keys)
        {
            ref readonly var item = ref items[key.Index];
            if (_calls.Count > 0 && _calls[^1] is var last && last with { First = 0, Count = 0 } == item.Call)
                _calls[^1] = last with { Count = last.Count + 1 };
            else
                _calls.Add(item.Call with { First = _instances.Count, Count = 1 });
            _instances.Add(item.Instance);
        }
    }

    private readonly record struct Item(DrawCall Call, DrawInstance Instance);

    /// <summary>What the geometry being added takes from the renderer or batch that adds it.</summary>
    private readonly record struct Source(int SortingOrder, float Depth, float Glow, bool IsShaded);

    /// <summary>
    /// Opaque things sort to lie beside their copies, blended things from back to front, and outlines come last, when all
    /// that can hide what they outline has been drawn.
    /// </summary>
    private readonly record struct SortKey(long Layer, long Group, double Detail, int Index) : IComparable<SortKey>
    {
        private const long Blended = 1L << 40;
        private const long Outlines = 1L << 41;

        // Water fills much of the screen and is the dearest to shade: drawn after the land, only what shows is shaded. A
        // body comes after both, so that where it passes the depth test it is seen, and marks the stencil for its outline.
        public static SortKey ForOpaque(in DrawCall call, int index) => new(
            call.Material.DrawOrder * 4L
                + (call.Material.Shading == Shading.Water ? 1 : 0)
                + (call.Material.Silhouette == Silhouette.Body ? 2 : 0),
            ((long)call.Material.InstanceId << 32) + (call.Texture?.InstanceId ?? 0),
            call.Mesh.InstanceId + (call.IsMirrored ? 0.5 : 0),
            index);

        public static SortKey ForOutline(in DrawCall call, int index) => ForOpaque(call, index) with
        {
            Layer = Outlines + call.Material.DrawOrder,
        };

        public static SortKey ForBlended(Material material, in Source source, int index) =>
            new(Blended + material.DrawOrder, source.SortingOrder, -source.Depth, index);

        public int CompareTo(SortKey other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Detail.CompareTo(other.Detail) is not 0 and var order ? order
            : Index.CompareTo(other.Index);
    }
}
