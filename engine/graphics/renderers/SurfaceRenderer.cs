namespace Haulworks.Engine;

/// <summary>A renderer that shows one mesh where its object is, and so can be merged into a static batch.</summary>
public abstract class SurfaceRenderer : Renderer
{
    private (Mesh? Mesh, int MeshVersion, int TransformVersion) _measured;
    private Bounds _bounds;

    public sealed override Bounds Bounds
    {
        get
        {
            if (Surface is not { } mesh)
                return new Bounds(Transform.Position, Vector3.Zero);

            if (_measured != (mesh, mesh.Version, Transform.Version))
            {
                _measured = (mesh, mesh.Version, Transform.Version);
                _bounds = mesh.Bounds.Transformed(Adjust(Transform.LocalToWorld));
            }

            return _bounds;
        }
    }

    internal abstract Mesh? Surface { get; }

    /// <summary>The texture shown in place of the material's, if any.</summary>
    internal virtual Texture? SurfaceTexture => null;

    /// <summary>Turns the object's placement into the mesh's.</summary>
    internal virtual Matrix4x4 Adjust(in Matrix4x4 placement) => placement;

    protected internal sealed override void Submit(DrawList list)
    {
        if (Surface is { } mesh)
            list.Add(mesh, Material, Adjust(Transform.LocalToWorld), Tint, SurfaceTexture);
    }

    private protected void SurfaceChanged()
    {
        _measured = default;
        Batch?.Invalidate();
    }
}
