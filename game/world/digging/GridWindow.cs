namespace Haulworks.Game;

/// <summary>
/// Walks the indices of a rectangle of grid points, row by row and without allocating. The limits are inclusive.
/// </summary>
internal struct GridWindow(int firstRow, int lastRow, int firstColumn, int lastColumn, int stride)
{
    private readonly int _firstColumn = firstColumn;
    private int _row = firstRow;
    private int _column = firstColumn - 1;

    public readonly int Current => _row * stride + _column;

    public readonly GridWindow GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++_column > lastColumn)
            (_row, _column) = (_row + 1, _firstColumn);

        return _row <= lastRow && _column <= lastColumn;
    }
}
