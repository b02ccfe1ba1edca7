namespace Haulworks.Game;

/// <summary>
/// The mesh of a mound of diggable ground: a grid of heights with cut corners, which can be flattened point by point.
/// </summary>
internal sealed partial class GroundGrid
{
    /// <summary>
    /// How many points across a square of standing ground must be, at the least, for its points to stand as a mound: the
    /// mesh draws a point that stands in no such square as a spike, or a ridge, as high as the mound and all slope.
    /// </summary>
    private const int LeastMound = 3;

    /// <summary>How bright the floor of a pit is beside the untouched surface.</summary>
    private static readonly Color FloorShade = new(0.66f, 0.62f, 0.6f);

    private readonly Vector2 _size;
    private readonly int _pointsPerUnit;
    private (int Row, int Column) _changedMin = (int.MaxValue, int.MaxValue);
    private (int Row, int Column) _changedMax = (-1, -1);

    public GroundGrid(Vector2 size, int pointsPerUnit, Func<int, int, float> heightAt)
    {
        (_size, _pointsPerUnit) = (size, pointsPerUnit);
        Columns = (int)(size.X * pointsPerUnit);
        Rows = (int)(size.Y * pointsPerUnit);

        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var spot = new Vector2(column, row) / pointsPerUnit;
                var isRim = IsRim(row, column);
                var position = (spot - size / 2f).ToVector3XZ(isRim ? 0f : heightAt(row, column));
                Mesh.AddVertex(new Vertex(position, Direction.Up, isRim ? FloorShade : Color.White, spot));
            }
        }

        BakeTriangles();
        RecalculateNormals(0, Rows, 0, Columns);
    }

    public Mesh Mesh { get; } = new() { Name = "Procedural Grid" };

    /// <summary>Quads along x. There is one more point than that.</summary>
    public int Columns { get; }

    /// <summary>Quads along z.</summary>
    public int Rows { get; }

    public int PointCount => Mesh.VertexCount;

    public Vector3 this[int index] => Mesh.Vertices[index].Position;

    public int IndexOf(int row, int column) => row * (Columns + 1) + column;

    /// <summary>The points under a box, and at most one more on each side.</summary>
    public GridWindow Window(Vector3 center, Vector3 extents)
    {
        var min = ((center - extents).ToVector2XZ() + _size / 2f) * _pointsPerUnit;
        var max = ((center + extents).ToVector2XZ() + _size / 2f) * _pointsPerUnit;
        return Window((int)min.Y, (int)max.Y + 1, (int)min.X, (int)max.X + 1);
    }

    /// <summary>Sinks a point to height 0. The lighting follows with <see cref="ApplyChanges"/>.</summary>
    public void Flatten(int index)
    {
        ref var vertex = ref Mesh.Edit(index, 1)[0];
        vertex.Position.Y = 0f;
        vertex.Color = FloorShade;

        var (row, column) = Math.DivRem(index, Columns + 1);
        _changedMin = (Math.Min(_changedMin.Row, row), Math.Min(_changedMin.Column, column));
        _changedMax = (Math.Max(_changedMax.Row, row), Math.Max(_changedMax.Column, column));
    }

    /// <summary>The points whose ground may have become a shard since the last <see cref="ApplyChanges"/>.</summary>
    public GridWindow AroundChanges => Window(
        _changedMin.Row - (LeastMound - 1), _changedMax.Row + LeastMound - 1,
        _changedMin.Column - (LeastMound - 1), _changedMax.Column + LeastMound - 1);

    /// <summary>
    /// Whether a point still stands, but in no square of standing ground wide enough for a mound. Flattening such points
    /// makes no other point one, since each point of a wide enough square keeps that square.
    /// </summary>
    public bool IsShard(int index)
    {
        if (this[index].Y <= 0f)
            return false;

        var (row, column) = Math.DivRem(index, Columns + 1);
        for (var top = row - LeastMound + 1; top <= row; top++)
        {
            for (var left = column - LeastMound + 1; left <= column; left++)
            {
                if (IsMound(top, left))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Recomputes the normals around the points flattened since the last call, and nowhere else.</summary>
    public void ApplyChanges()
    {
        if (_changedMax.Row < 0)
            return;

        RecalculateNormals(_changedMin.Row - 1, _changedMax.Row + 1, _changedMin.Column - 1, _changedMax.Column + 1);
        (_changedMin, _changedMax) = ((int.MaxValue, int.MaxValue), (-1, -1));
    }

    private GridWindow Window(int firstRow, int lastRow, int firstColumn, int lastColumn) => new(
        Math.Max(firstRow, 0), Math.Min(lastRow, Rows), Math.Max(firstColumn, 0), Math.Min(lastColumn, Columns), Columns + 1);

    /// <summary>Whether every point of the square of that corner stands.</summary>
    private bool IsMound(int firstRow, int firstColumn)
    {
        var (lastRow, lastColumn) = (firstRow + LeastMound - 1, firstColumn + LeastMound - 1);
        if (firstRow < 0 || firstColumn < 0 || lastRow > Rows || lastColumn > Columns)
            return false;

        foreach (var index in Window(firstRow, lastRow, firstColumn, lastColumn))
        {
            if (this[index].Y <= 0f)
                return false;
        }

        return true;
    }

    /// <summary>The border, and the four points that the cut corners leave out.</summary>
    private bool IsRim(int row, int column)
    {
        var rowsIn = Math.Min(row, Rows - row);
        var columnsIn = Math.Min(column, Columns - column);
        return rowsIn == 0 || columnsIn == 0 || (rowsIn == 1 && columnsIn == 1);
    }

    private void RecalculateNormals(int firstRow, int lastRow, int firstColumn, int lastColumn)
    {
        foreach (var index in Window(firstRow, lastRow, firstColumn, lastColumn))
        {
            var (row, column) = Math.DivRem(index, Columns + 1);
            var alongX = PointAt(row, column + 1) - PointAt(row, column - 1);
            var alongZ = PointAt(row + 1, column) - PointAt(row - 1, column);
            Mesh.Edit(index, 1)[0].Normal = Vector3.Cross(alongZ, alongX).Normalized();
        }
    }

    private Vector3 PointAt(int row, int column) => this[IndexOf(Math.Clamp(row, 0, Rows), Math.Clamp(column, 0, Columns))];
}
