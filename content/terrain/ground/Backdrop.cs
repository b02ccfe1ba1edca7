namespace Haulworks.Content;

/// <summary>
/// Draws a mesh that lies around a map without being a part of it. A map measures its mesh renderers for the minimap and the
/// walk map, and the open sea must not count.
/// </summary>
internal sealed class Backdrop : Renderer
{
    [Authored] internal Mesh _mesh = null!;

    public override Bounds Bounds => _mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void Submit(DrawList list) => list.Add(_mesh, Material, Transform.LocalToWorld, Tint);
}
