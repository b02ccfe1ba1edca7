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

    public void Draw(in DrawCall call)
    {
        var gl = device.Gl;
        gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Meshes.Bind(call.Mesh, _buffer, call.First);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)call.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)call.Count);
        device.Statistics.Count(call.Mesh.TriangleCount * call.Count);
    }
}
