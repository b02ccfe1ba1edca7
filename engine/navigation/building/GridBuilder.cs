using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>Fills a walk grid from its sources, tile by tile, over as many calls as its owner likes.</summary>
/// <remarks>
/// A map is built only once, too briefly for the runtime to notice its hot loops, so they ask to be optimised at once.
/// </remarks>
internal sealed class GridBuilder
{
    private readonly WalkSource[] _sources;
    private readonly HeightField _field;

    /// <summary>For each distance in rows from an obstruction, how many cells to each side are too near to it.</summary>
    private readonly int[] _keepOffWidths;

    private readonly bool[] _isObstructed;
    private readonly bool[] _isTooNear;
    private int _nextTile;

    public GridBuilder(WalkGrid grid, WalkSource[] sources)
    {
        (Grid, _sources) = (grid, sources);
        _field = new HeightField(grid);
        _keepOffWidths = KeepOffWidths(grid.Walker.Radius / grid.CellSize);

        var largestWindow = WindowAround(grid.Tiles[0]);
        _isObstructed = new bool[largestWindow.Width * largestWindow.Depth];
        _isTooNear = new bool[_isObstructed.Length];
    }

    public WalkGrid Grid { get; }

    /// <summary>Builds some more tiles and returns whether the grid is whole.</summary>
    public bool BuildTiles(int count, List<WalkObstacle> obstacles)
    {
        for (; count > 0 && _nextTile < Grid.Tiles.Length; count--)
        {
            Build(Grid.Tiles[_nextTile]);
            Grid.FinishTile(_nextTile++, obstacles);
        }

        return _nextTile == Grid.Tiles.Length;
    }

    /// <summary>Measures between the cells' edges, since both the obstruction and the walker may be anywhere in theirs.</summary>
    private static int[] KeepOffWidths(float radiusInCells)
    {
        var widths = new int[(int)MathF.Ceiling(radiusInCells) + 1];
        for (var row = 0; row < widths.Length; row++)
        {
            var gap = Math.Max(row - 1, 0);
            widths[row] = (int)MathF.Ceiling(MathF.Sqrt(radiusInCells * radiusInCells - gap * gap));
        }

        return widths;
    }

    /// <summary>A tile with all that can narrow it, and one cell more to tell a ledge by.</summary>
    private CellRange WindowAround(WalkTile tile) => tile.Cells.Grown(_keepOffWidths.Length);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Build(WalkTile tile)
    {
        _field.Fill(WindowAround(tile), _sources);
        FindObstructions();
        KeepOffObstructions();

        var cells = tile.Cells;
        for (var z = cells.StartZ; z < cells.EndZ; z++)
        {
            for (int x = cells.StartX, index = _field.IndexOf(x, z); x < cells.EndX; x++, index++)
            {
                var column = _field.Columns[index];
                var isWalkable = !_isObstructed[index] && !_isTooNear[index];
                Grid.SetBuiltCell(x, z, isWalkable ? column.Floor : 0f, isWalkable ? column.Area : WalkGrid.NoArea);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindObstructions()
    {
        var (width, depth, walker) = (_field.Window.Width, _field.Window.Depth, Grid.Walker);
        var columns = _field.Columns;
        Array.Clear(_isObstructed);
        for (var row = 1; row < depth - 1; row++)
        {
            for (var index = row * width + 1; index < (row + 1) * width - 1; index++)
            {
                var column = columns[index];
                var lowestStep = column.Floor - walker.Climb;
                var isLedge = columns[index - 1].Floor < lowestStep || columns[index + 1].Floor < lowestStep
                    || columns[index - width].Floor < lowestStep || columns[index + width].Floor < lowestStep;
                _isObstructed[index] = isLedge || !column.IsGentle || column.Ceiling < column.Floor + walker.Height;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepOffObstructions()
    {
        var (width, depth) = (_field.Window.Width, _field.Window.Depth);
        Array.Clear(_isTooNear);
        for (var row = 1; row < depth - 1; row++)
        {
            for (int column = 1, index = row * width + 1; column < width - 1; column++, index++)
            {
                if (_isObstructed[index] && !IsEnclosed(index, width))
                    KeepOff(column, row, width, depth);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsEnclosed(int index, int width) =>
        _isObstructed[index - 1] && _isObstructed[index + 1] && _isObstructed[index - width] && _isObstructed[index + width];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepOff(int column, int row, int width, int depth)
    {
        var reach = _keepOffWidths.Length - 1;
        for (var nearRow = Math.Max(0, row - reach); nearRow <= Math.Min(depth - 1, row + reach); nearRow++)
        {
            var toEachSide = _keepOffWidths[Math.Abs(nearRow - row)];
            var (first, last) = (Math.Max(0, column - toEachSide), Math.Min(width - 1, column + toEachSide));
            _isTooNear.AsSpan(nearRow * width + first, last - first + 1).Fill(true);
        }
    }
}
