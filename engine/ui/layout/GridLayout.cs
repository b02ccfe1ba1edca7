/*
 * Measures the block of cells that its members fill, then places them from the top-left cell. Both
 * steps take their row length from CellsPerRow. Without fixed columns that follows from the
 * element's current width.
 */
namespace Haulworks.Engine;

/// <summary>Puts children into cells of one size, row after row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] private Vector2 _cellSize = new(100f);
    [Authored] private Vector2 _spacing;
    [Authored] private int _columns;

    public Vector2 CellSize { get => _cellSize; set => Change(ref _cellSize, value); }

    public Vector2 Spacing { get => _spacing; set => Change(ref _spacing, value); }

    /// <summary>The cells of a row; 0 for as many as fit.</summary>
    public int Columns { get => _columns; set => Change(ref _columns, value); }

    private Vector2 Pitch => _cellSize + _spacing;

    /// <summary>
    /// One spacing is added because the last cell has no gap after it: width 320, cells of 100 and
    /// spacing 10 give 330 / 110 = 3.
    /// </summary>
    private int CellsPerRow => _columns > 0 ? _columns : Math.Max(1, (int)((UIRect.Size - Padding.Total + _spacing).X / Pitch.X));

    private protected override Vector2 Measure(List<UIRect> members)
    {
        var rows = (members.Count + CellsPerRow - 1) / CellsPerRow;
        return Vector2.Max(new Vector2(Math.Min(members.Count, CellsPerRow), rows) * Pitch - _spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<UIRect> members, Rect area)
    {
        var block = Measure(members);
        // Y grows upwards, so the first cell starts one cell height below the block's top.
        var firstCell = area.Min + (area.Size - block) * Alignment + new Vector2(0f, block.Y - _cellSize.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsPerRow);
            Place(members[i], firstCell + new Vector2(column, -row) * Pitch, _cellSize);
        }
    }
}
