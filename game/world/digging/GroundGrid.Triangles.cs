/*
 * Adds the triangles that join the grid's vertices, which must all be in the mesh before
 * BakeTriangles runs. Plain quads cover everything except the two by two quads at each corner, and
 * AddCorner fills those from one pattern mirrored into place. The corner point and its diagonal
 * neighbour stay in the mesh unused, so IndexOf holds for the whole grid.
 */
namespace Haulworks.Game;

internal sealed partial class GroundGrid
{
    private const int CornerQuads = 2;

    /// <summary>The five triangles that replace the two by two quads of a corner, as rows and columns counted from it.</summary>
    private static readonly (int Row, int Column)[][] CutCorner =
    [
        [(1, 0), (2, 1), (0, 1)],
        [(0, 1), (2, 1), (1, 2)],
        [(0, 1), (1, 2), (0, 2)],
        [(1, 0), (2, 0), (2, 1)],
        [(1, 2), (2, 1), (2, 2)],
    ];

    private void BakeTriangles()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // A quad is skipped only when it is near an edge both ways: with 50 rows, rows 0,
                // 1, 48 and 49 count as near.
                if (Math.Min(row, Rows - 1 - row) >= CornerQuads || Math.Min(column, Columns - 1 - column) >= CornerQuads)
                    AddQuad(row, column);
            }
        }

        AddCorner(isFar: false, isRight: false);
        AddCorner(isFar: false, isRight: true);
        AddCorner(isFar: true, isRight: false);
        AddCorner(isFar: true, isRight: true);
    }

    /// <summary>
    /// Both triangles wind the same way, so they face the same side.
    /// </summary>
    private void AddQuad(int row, int column)
    {
        Mesh.AddTriangle(IndexOf(row, column), IndexOf(row + 1, column), IndexOf(row, column + 1));
        Mesh.AddTriangle(IndexOf(row, column + 1), IndexOf(row + 1, column), IndexOf(row + 1, column + 1));
    }

    private void AddCorner(bool isFar, bool isRight)
    {
        // Mirroring in one axis alone would turn the triangles over.
        var (second, third) = isFar == isRight ? (1, 2) : (2, 1);
        foreach (var triangle in CutCorner)
            Mesh.AddTriangle(Mirror(triangle[0]), Mirror(triangle[second]), Mirror(triangle[third]));

        int Mirror((int Row, int Column) point) =>
            IndexOf(isFar ? Rows - point.Row : point.Row, isRight ? Columns - point.Column : point.Column);
    }
}
