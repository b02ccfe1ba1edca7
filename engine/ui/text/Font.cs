using static StbTrueTypeSharp.StbTrueType;

namespace Haulworks.Engine;

/// <summary>
/// A typeface, with the font that stands in for its missing characters and the sprites that its texts can name.
/// </summary>
public sealed unsafe class Font : Asset
{
    private readonly stbtt_fontinfo _face;
    private readonly float _emsPerUnit;

    private readonly Dictionary<int, Glyph?> _glyphs = [];
    private readonly Dictionary<(int, int), float> _kerning = [];

    public Font(string name, byte[] trueType)
    {
        Name = name;
        _face = CreateFont(trueType, 0) ?? throw new InvalidDataException($"The font \"{name}\" cannot be read.");
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_face, 1f);

        int left, bottom, right, top;
        stbtt_GetGlyphBox(_face, stbtt_FindGlyphIndex(_face, 'H'), &left, &bottom, &right, &top);
        CapHeight = top * _emsPerUnit;

        int ascent, descent, gap;
        stbtt_GetFontVMetrics(_face, &ascent, &descent, &gap);
        LineHeight = (ascent - descent + gap) * _emsPerUnit;
    }

    /// <summary>Read only when a character is missing.</summary>
    public Lazy<Font>? Fallback { get; init; }

    /// <summary>Finds the picture for a sprite tag; null for an unknown name.</summary>
    public Func<string, Sprite?>? InlineSprites { get; init; }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>The distance between baselines that the typeface asks for, in ems.</summary>
    public float LineHeight { get; }

    /// <summary>Whether this font itself, without its fallback, can draw a character.</summary>
    public bool Has(int codePoint) => stbtt_FindGlyphIndex(_face, codePoint) != 0;

    /// <summary>The glyph of a character, from the fallback if need be; null when neither has it.</summary>
    public Glyph? Find(int codePoint) =>
        _glyphs.TryGetValue(codePoint, out var glyph) ? glyph : _glyphs[codePoint] = Load(codePoint);

    internal float Kerning(Glyph first, Glyph second) => _kerning.TryGetValue((first.Index, second.Index), out var kerning)
        ? kerning
        : _kerning[(first.Index, second.Index)] = stbtt_GetGlyphKernAdvance(_face, first.Index, second.Index) * _emsPerUnit;

    /// <summary>Paints a glyph's distance field, top row first.</summary>
    internal byte[] PaintField(Glyph glyph)
    {
        int width, height, left, top;
        var field = stbtt_GetGlyphSDF(
            _face, _emsPerUnit * Glyph.PixelsPerEm, glyph.Index, Glyph.Margin, Glyph.EdgeValue, Glyph.ValuePerPixel,
            &width, &height, &left, &top);
        var pixels = new ReadOnlySpan<byte>(field, width * height).ToArray();
        stbtt_FreeSDF(field, null);
        GlyphSeams.Heal(pixels, width);
        return pixels;
    }

    private Glyph? Load(int codePoint)
    {
        var index = stbtt_FindGlyphIndex(_face, codePoint);
        if (index == 0)
            return Fallback?.Value.Find(codePoint);

        int advance, bearing, left, top, right, bottom;
        var scale = _emsPerUnit * Glyph.PixelsPerEm;
        stbtt_GetGlyphHMetrics(_face, index, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(_face, index, scale, scale, &left, &top, &right, &bottom);
        return new Glyph(this, index, advance * _emsPerUnit, new Rect(left, -bottom, right - left, bottom - top));
    }
}
