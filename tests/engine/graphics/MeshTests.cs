/*
 * Checks how Mesh keeps its normals when copies are appended mirrored, and how it gathers edits
 * for a single hand-over.
 */
namespace Haulworks.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_mirrored_copy_still_faces_outwards()
    {
        var mesh = new Mesh();

        mesh.Append(Mesh.Quad, Matrix4x4.CreateScale(1f, 1f, -1f), Color.White);
        var carried = mesh.Vertices[0].Normal;
        mesh.RecalculateNormals();

        Assert.Equal(Vector3.UnitZ, carried);
        Assert.Equal(Vector3.UnitZ, mesh.Vertices[0].Normal);
    }

    [Fact]
    public void Edits_are_handed_over_once_as_one_range()
    {
        var mesh = new Mesh(new Vertex[100], []);
        mesh.TakeTouchedRange();

        mesh.Edit(40, 5);
        mesh.Edit(10, 2);

        // The edits cover 40 to 45 and 10 to 12; merged they run from 10 to 45, untouched gap
        // included.
        Assert.Equal((10, 35), mesh.TakeTouchedRange());
        Assert.Equal(0, mesh.TakeTouchedRange().Count);
    }
}
