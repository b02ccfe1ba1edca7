using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>Issues the calls of a draw list, with whatever shader and state are current.</summary>
internal sealed unsafe class InstanceDrawer(GraphicsDevice device)
{
    private readonly uint _buffer = device.Gl.GenBuffer();

    public void Upload(DrawList list)
    {
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        device.Gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the call's instances, or, given parts of its mesh, those parts of its one instance in one go.</summary>
    public void Draw(in DrawCall call, ReadOnlySpan<DrawPart> parts)
    {
        var gl = device.Gl;
        gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Meshes.Bind(call.Mesh, _buffer, call.First);
        if (parts.IsEmpty)
        {
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)call.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)call.Count);
            device.Statistics.Count(call.Mesh.TriangleCount * call.Count);
            return;
        }

        Span<uint> counts = stackalloc uint[parts.Length];
        Span<nint> offsets = stackalloc nint[parts.Length];
        var corners = 0;
        for (var i = 0; i < parts.Length; i++)
        {
            (counts[i], offsets[i]) = ((uint)parts[i].IndexCount, parts[i].FirstIndex * sizeof(uint));
            corners += parts[i].IndexCount;
        }

        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
            gl.MultiDrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)parts.Length);
        device.Statistics.Count(corners / 3);
    }
}
