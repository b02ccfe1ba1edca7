/*
 * Supplies the base class with its mesh; each assignment drops the measured bounds and invalidates
 * any batch.
 */
namespace Haulworks.Engine;

/// <summary>Shows a mesh.</summary>
public sealed class MeshRenderer : SurfaceRenderer
{
    [field: Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            SurfaceChanged();
        }
    }

    internal override Mesh? Surface => Mesh;
}
