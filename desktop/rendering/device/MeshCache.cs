/*
 * Gives each mesh a vertex array, a vertex buffer and an index buffer, and brings them up to date
 * whenever the mesh is bound. Bind gets the copy from the base class, which calls Create for a new
 * mesh, then uploads changed vertices and indices and points the instance attributes into the
 * caller's buffer. The vertex array stays bound afterwards, ready for the draw call. The base
 * class calls Release when a copy is dropped.
 */
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>The graphics card's copies of meshes.</summary>
internal sealed unsafe class MeshCache(GL gl) : AssetCache<Mesh, MeshCache.Copy>
{
    /// <summary>The floats in each field of <see cref="Vertex"/>, in the order of the shaders' locations.</summary>
    private static ReadOnlySpan<int> VertexLayout => [3, 3, 4, 2, 1];

    /// <summary>The same for <see cref="DrawInstance"/>, whose locations follow.</summary>
    private static ReadOnlySpan<int> InstanceLayout => [4, 4, 4, 4, 4, 2];

    /// <summary>Makes a mesh the one to draw, uploading what has changed, with its instances read from a buffer.</summary>
    public void Bind(Mesh mesh, uint instanceBuffer, int firstInstance)
    {
        var copy = CopyOf(mesh);
        gl.BindVertexArray(copy.VertexArray);
        UploadVertices(mesh, copy);
        if (copy.IndexVersion != mesh.IndexVersion)
        {
            // The index buffer binding belongs to the vertex array, so this reaches the right
            // buffer only because that array was bound above.
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
            copy.IndexVersion = mesh.IndexVersion;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Vertex fields take locations 0 to 4 and instance fields 5 to 10. The call's first
        // instance is chosen by byte offset, so these pointers must be set again for each call.
        PointAttributes(InstanceLayout, VertexLayout.Length, sizeof(DrawInstance), firstInstance);
    }

    protected override Copy Create(Mesh asset)
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.IndexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.VertexBuffer);
        PointAttributes(VertexLayout, 0, sizeof(Vertex), 0);
        for (var location = 0u; location < VertexLayout.Length + InstanceLayout.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            // A divisor of 0 advances an attribute per vertex, and 1 advances it per instance.
            gl.VertexAttribDivisor(location, location < VertexLayout.Length ? 0u : 1u);
        }

        return copy;
    }

    protected override void Release(Copy copy)
    {
        gl.DeleteVertexArray(copy.VertexArray);
        gl.DeleteBuffer(copy.VertexBuffer);
        gl.DeleteBuffer(copy.IndexBuffer);
    }

    private void UploadVertices(Mesh mesh, Copy copy)
    {
        var (start, count) = mesh.TakeTouchedRange();
        // A new copy has a count of 0, so a mesh with vertices is uploaded even if none are
        // reported as touched.
        if (count == 0 && copy.VertexCount == mesh.VertexCount)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.VertexBuffer);
        var usage = copy.VertexCount == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        // A partial upload needs storage of the right size. If 10 of 100 vertices were touched,
        // only those are sent; if the mesh has grown to 120, all are sent into new storage.
        if (copy.VertexCount == mesh.VertexCount && count < mesh.VertexCount)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, start * sizeof(Vertex), mesh.Vertices.Slice(start, count));
        else
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        copy.VertexCount = mesh.VertexCount;
    }

    private void PointAttributes(ReadOnlySpan<int> layout, int location, int stride, int firstElement)
    {
        // The cast comes before the multiplication, so a large offset is computed at pointer
        // width. For vertices the fields then start at bytes 0, 12, 24, 40 and 48.
        var offset = (nint)firstElement * stride;
        foreach (var floats in layout)
        {
            gl.VertexAttribPointer((uint)location++, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    internal sealed record Copy(uint VertexArray, uint VertexBuffer, uint IndexBuffer)
    {
        public int VertexCount { get; set; }

        /// <summary>
        /// Starts at -1 to differ from any non-negative version, which forces the first upload.
        /// </summary>
        public int IndexVersion { get; set; } = -1;
    }
}
