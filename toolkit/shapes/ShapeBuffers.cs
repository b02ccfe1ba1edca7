/*
 * Keeps one set of vertex, UV, index and border arrays, which Fit enlarges wherever a shape's
 * reported lengths exceed them.
 */
namespace Orlusk.Tech;

/// <summary>The scratch space that all shapes draw into. It grows to fit the largest of them.</summary>
internal sealed class ShapeBuffers
{
    private const int FirstIndexCount = 4096;
    private const int FirstBorderCount = 16;
    private const int FirstBorderLength = 256;

    public Vector3[] Vertices = new Vector3[Shape.MaxVertices];
    public Vector3[][] Borders = [.. Enumerable.Range(0, FirstBorderCount).Select(_ => new Vector3[FirstBorderLength])];
    public Vector2[] UVs = new Vector2[Shape.MaxVertices];
    public int[] Indices = new int[FirstIndexCount];

    public void Fit(Shape shape)
    {
        Grow(ref Vertices, shape.VerticesLength);
        Grow(ref UVs, shape.VerticesLength);
        Grow(ref Indices, shape.IndicesLength);
        for (var i = 0; i < shape.BordersLengthCount; i++)
            Grow(ref Borders[i], shape.GetBordersLength(i));
    }

    private static void Grow<T>(ref T[] buffer, int length)
    {
        // The larger of the need and the doubled length wins: 5000 indices turn 4096 into 8192,
        // while 10000 give 10000. Old contents aren't copied, so fit before writing.
        if (buffer.Length < length)
            buffer = new T[Math.Max(length, buffer.Length * 2)];
    }
}
