using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>
/// The quads of one sorted canvas in drawing order, cut into as few batches as textures and stencil masks allow. Rebuilding
/// only gathers the quads that each graphic keeps; a graphic that has not changed does no work.
/// </summary>
public sealed class UIDrawList : Asset
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<UIBatch> _batches = [];
    private readonly List<UIBatch> _modelMasks = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public int QuadCount => _vertices.Count / UIVertex.PerQuad;

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// The shapes that go into the 3D view's stencil before it is drawn, and are not seen themselves. Each batch writes its
    /// <see cref="UIBatch.MaskDepth"/> there, which the materials of the models that it cuts look for.
    /// </summary>
    public ReadOnlySpan<UIBatch> ModelMasks => CollectionsMarshal.AsSpan(_modelMasks);

    /// <summary>What the quads cover of the canvas.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Grows with every rebuild, so that a renderer knows when to upload.</summary>
    public int Version { get; private set; }

    internal void Rebuild(UIRect canvas)
    {
        _vertices.Clear();
        _batches.Clear();
        _modelMasks.Clear();
        Gather(canvas, new Context(Matrix3x2.Identity, 1f, null, 0));

        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        Bounds = Rect.FromMinMax(min, max);
        Version++;
    }

    private void Gather(UIRect rect, Context context)
    {
        var stencil = rect.Graphic is null ? null : rect.Mask as StencilMask;
        if (rect.Graphic is { } graphic && UIMaterials.ModelStencilOf(graphic.Material) is > 0 and var modelStencil)
            Append(graphic, context with { MaskDepth = modelStencil }, maskStep: 0, _modelMasks);
        else if (rect.Graphic is { } shown && stencil is not { ShowsGraphic: false })
            Append(shown, context, maskStep: 0);

        if (stencil is null)
        {
            GatherChildren(rect, rect.Mask is null ? context : context.ClippedTo(rect.Rect));
            return;
        }

        var inside = context with { MaskDepth = context.MaskDepth + 1 };
        Append(rect.Graphic!, context, maskStep: 1);
        GatherChildren(rect, inside);
        Append(rect.Graphic!, inside, maskStep: -1);
    }

    private void GatherChildren(UIRect parent, Context context)
    {
        foreach (var transform in parent.Transform.ChildSpan)
        {
            if (Canvas.MemberAt(transform) is not { } child)
                continue;

            var alpha = context.Alpha * (child.Fade?.Alpha ?? 1f);
            if (alpha > 0f)
                Gather(child, context with { Placement = child.Placement * context.Placement, Alpha = alpha });
        }
    }

    private void Append(Graphic graphic, in Context context, int maskStep, List<UIBatch>? modelMasks = null)
    {
        var isShape = maskStep != 0 || modelMasks is not null;
        if (!isShape && graphic.Alpha <= 0f)
            return;

        var mesh = graphic.Mesh;
        Span<UIVertex> quad = stackalloc UIVertex[UIVertex.PerQuad];
        for (var index = 0; index < mesh.QuadCount; index++)
        {
            mesh.Quad(index).CopyTo(quad);
            foreach (ref var corner in quad)
            {
                corner.Position = Vector2.Transform(corner.Position, context.Placement);
                corner.Color = isShape ? uint.MaxValue : UIVertex.Faded(corner.Color, context.Alpha);
            }

            var firstQuad = QuadCount;
            if (context.Clip is { } clip)
                QuadClipper.Append(quad, clip, _vertices);
            else
                _vertices.AddRange(quad);

            var batch = new UIBatch(mesh.TextureOf(index), firstQuad, QuadCount - firstQuad, context.MaskDepth, maskStep);
            Extend(modelMasks ?? _batches, batch);
        }
    }

    private static void Extend(List<UIBatch> batches, UIBatch more)
    {
        if (more.QuadCount == 0)
            return;

        if (batches is [.., var last] && last.MaskDepth == more.MaskDepth && last.MaskStep == more.MaskStep
            && last.FirstQuad + last.QuadCount == more.FirstQuad
            && (last.Texture is null || more.Texture is null || last.Texture == more.Texture))
            batches[^1] = last with { Texture = last.Texture ?? more.Texture, QuadCount = last.QuadCount + more.QuadCount };
        else
            batches.Add(more);
    }

    /// <summary>What an element inherits from those above it.</summary>
    private readonly record struct Context(Matrix3x2 Placement, float Alpha, Rect? Clip, int MaskDepth)
    {
        public Context ClippedTo(Rect area)
        {
            var (a, b) = (Vector2.Transform(area.Min, Placement), Vector2.Transform(area.Max, Placement));
            var clip = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
            return this with { Clip = Clip?.Intersect(clip) ?? clip };
        }
    }
}
