namespace Haulworks.Engine;

/// <summary>Hands out rectangles of a texture, row after row.</summary>
public sealed class ShelfPacker(int width, int height)
{
    private int _x;
    private int _y;
    private int _rowHeight;

    /// <summary>The corner of a free rectangle of this size; null when there is none left.</summary>
    public (int X, int Y)? Take(int wantedWidth, int wantedHeight)
    {
        if (_x + wantedWidth > width)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (wantedWidth > width || _y + wantedHeight > height)
            return null;

        _x += wantedWidth;
        _rowHeight = Math.Max(_rowHeight, wantedHeight);
        return (_x - wantedWidth, _y);
    }
}
