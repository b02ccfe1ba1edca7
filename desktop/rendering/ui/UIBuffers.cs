/*
 * Keeps a vertex array and a vertex buffer for each canvas's draw list, while one index buffer
 * serves them all. Bind selects a list's copy and uploads its vertices only if the version has
 * changed, and Draw then draws a range of its quads. Bind must therefore come before Draw, with no
 * other vertex array bound in between.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>The graphics card's copies of the canvases' quads. An unchanged canvas uploads nothing.</summary>
internal sealed unsafe class UIBuffers(GL gl) : AssetCache<UIDrawList, UIBuffers.Copy>
{
    private readonly uint _indexBuffer = gl.GenBuffer();
    /// <summary>
    /// How many quads the shared index buffer covers. It only grows.
    /// </summary>
    private int _indexedQuads;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    public void Bind(UIDrawList list)
    {
        var copy = CopyOf(list);
        gl.BindVertexArray(copy.VertexArray);
        if (copy.Version == list.Version)
            return;

        copy.Version = list.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.VertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.DynamicDraw);
        // Twice the need is indexed, so a list that grows from 100 quads to 200 causes no second
        // rebuild. The copy's vertex array is bound by now, which is what directs the upload to
        // the shared index buffer.
        if (list.QuadCount > _indexedQuads)
            Index(quads: 2 * list.QuadCount);
    }

    /// <summary>Draws a batch of the list that is bound.</summary>
    public void Draw(in UIBatch batch) => gl.DrawElements(
        PrimitiveType.Triangles, (uint)(batch.QuadCount * QuadCorners.Length), DrawElementsType.UnsignedInt,
        (void*)(batch.FirstQuad * QuadCorners.Length * sizeof(int)));

    protected override Copy Create(UIDrawList asset)
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(copy.VertexArray);
        // A vertex array remembers its index buffer, so this must follow its binding. The vertex
        // buffer is remembered by the Point calls instead, which read whichever one is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.VertexBuffer);
        Point(0, nameof(UIVertex.Position), 2, VertexAttribPointerType.Float);
        Point(1, nameof(UIVertex.UV), 2, VertexAttribPointerType.Float);
        Point(2, nameof(UIVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Point(3, nameof(UIVertex.Paint), 1, VertexAttribPointerType.Float);
        return copy;
    }

    protected override void Release(Copy copy)
    {
        gl.DeleteVertexArray(copy.VertexArray);
        gl.DeleteBuffer(copy.VertexBuffer);
    }

    private void Point(uint location, string field, int count, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(location);
        // Normalizing turns the colour's bytes from 0 to 255 into 0 to 1, and has no effect on
        // floats.
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(UIVertex),
            (void*)Marshal.OffsetOf<UIVertex>(field));
    }

    private void Index(int quads)
    {
        var indices = new int[quads * QuadCorners.Length];
        // Index 8 belongs to quad 8 / 6 = 1 and its corner entry 8 % 6 = 2, which gives PerQuad +
        // 2.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadCorners.Length * UIVertex.PerQuad + QuadCorners[i % QuadCorners.Length];

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }

    internal sealed record Copy(uint VertexArray, uint VertexBuffer)
    {
        /// <summary>
        /// Starts at -1 so that a new copy differs from a list at version 0 and is uploaded.
        /// </summary>
        public int Version { get; set; } = -1;
    }
}
