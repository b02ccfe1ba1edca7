namespace Haulworks.Engine;

/// <summary>Gives every glyph that is ever drawn a place in one texture. The renderer fills the places as they appear.</summary>
public static class GlyphAtlas
{
    public const int Size = 2048;

    /// <summary>How much a distance field's value, from 0 to 1, would change over the width of the whole texture.</summary>
    public const float Slope = Glyph.ValuePerPixel / byte.MaxValue * Size;

    private static readonly ShelfPacker Packer = new(Size, Size);
    private static readonly List<Glyph> Placed = [];

    /// <summary>In the order they got their places. The list only grows.</summary>
    public static IReadOnlyList<Glyph> Glyphs => Placed;

    /// <summary>Where a glyph's field lies; null when the atlas is full.</summary>
    internal static (int X, int Y)? PlaceOf(Glyph glyph)
    {
        if (glyph.Place is null && (glyph.Place = Packer.Take(glyph.Width, glyph.Height)) is not null)
            Placed.Add(glyph);

        return glyph.Place;
    }
}
