namespace Haulworks.Content;

/// <summary>One colour of the ground, and the outline within which it is used.</summary>
/// <param name="Region">Where the colour lies.</param>
/// <param name="Color">The colour of its brightest tiles.</param>
/// <param name="TileSize">The side of the squares that it is chequered with.</param>
/// <param name="Contrast">How much darker its darkest tiles are.</param>
internal readonly record struct Coat(Contour Region, Color Color, int TileSize = 2, float Contrast = 0.03f)
{
    public Color ColorOfCell(int x, int z)
    {
        var (column, row) = (MathKit.FloorToInt((float)x / TileSize), MathKit.FloorToInt((float)z / TileSize));
        return Color.Darker(Contrast * (0.6f * ((column + row) & 1) + 0.4f * Noise.Hash(column, row)));
    }
}
