namespace Haulworks.Engine;

/// <summary>
/// The shape of one character. It is drawn from a distance field, which is sharp at any size and gives outlines.
/// </summary>
public sealed class Glyph
{
    internal const float PixelsPerEm = 56f;

    /// <summary>How far the field reaches beyond the shape, in pixels. No outline can be wider.</summary>
    internal const int Margin = 12;

    internal const byte EdgeValue = 168;
    internal const float ValuePerPixel = (float)EdgeValue / Margin;

    internal Glyph(Font font, int index, float advance, Rect pixels)
    {
        Font = font;
        Index = index;
        Advance = advance;
        Pixels = pixels;
    }

    public Font Font { get; }

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; }

    /// <summary>How tall the shape itself is, in ems.</summary>
    public float ShapeHeight => Pixels.Size.Y / PixelsPerEm;

    /// <summary>The size of the distance field, in pixels.</summary>
    public int Width => (int)Pixels.Size.X + 2 * Margin;

    public int Height => (int)Pixels.Size.Y + 2 * Margin;

    /// <summary>The top-left pixel of the field in the <see cref="GlyphAtlas"/>, once it has a place there.</summary>
    public (int X, int Y)? Place { get; internal set; }

    internal int Index { get; }

    /// <summary>The shape's box in pixels of the field, from the pen on the baseline, y up.</summary>
    internal Rect Pixels { get; }

    internal bool IsBlank => Pixels.Size.X <= 0f || Pixels.Size.Y <= 0f;

    /// <summary>One byte a pixel, top row first. This is the slow part, which only a renderer asks for.</summary>
    public byte[] PaintField() => Font.PaintField(this);
}
