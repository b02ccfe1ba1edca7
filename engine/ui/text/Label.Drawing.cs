namespace Haulworks.Engine;

public sealed partial class Label
{
    private const float WidestOutline = (Glyph.Margin - 2f) / Glyph.PixelsPerEm;

    // Pixels of the field kept round a shape, for its soft edge.
    private const float EdgeRoom = 2.5f;
    private const float SpriteSide = 1.2f;
    // Thick enough to stay a whole box in the smallest text that a wide window shows, where its sides are a pixel apart.
    private const float MissingBoxStroke = 0.1f;

    private static readonly Rect MissingBox = new(0.08f, 0f, RichText.MissingAdvance - 0.16f, 0.7f);

    [Authored] private Vector2 _alignment = Align.Center;
    [Authored] private float _outlineWidth;
    [Authored] private float _outlineDrop;
    [Authored] private Color _outlineColor = Color.Black;

    /// <summary>Where the text sits in the rectangle; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get => _alignment; set => Change(ref _alignment, value); }

    /// <summary>In ems, up to about 0.18; 0 for none.</summary>
    public float OutlineWidth { get => _outlineWidth; set => Change(ref _outlineWidth, value); }

    /// <summary>How much thicker the outline is beneath the letters, in ems, which makes them stand out like blocks.</summary>
    public float OutlineDrop { get => _outlineDrop; set => Change(ref _outlineDrop, value); }

    public Color OutlineColor { get => _outlineColor; set => Change(ref _outlineColor, value); }

    private protected override void Build(UIMesh mesh)
    {
        if (_font is null || _fontSize <= 0f)
            return;

        var size = FittedFontSize;
        var lines = BreakAt(size);

        // All outlines go first, or each would bite into the letter before it.
        if (_outlineWidth > 0f)
            AddLines(mesh, lines, size, isOutline: true);

        AddLines(mesh, lines, size, isOutline: false);
    }

    private void AddLines(UIMesh mesh, TextLines lines, float size, bool isOutline)
    {
        var area = UIRect.Rect;
        var pieces = Pieces;
        var top = area.Max.Y - (area.Size.Y - lines.Lines.Count * _lineHeight * size) * (1f - _alignment.Y);
        var baseline = top - (_lineHeight + _font!.CapHeight) / 2f * size;
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width * size) * _alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var origin = pen + new Vector2(pieces[i].Indent * size, 0f);
                if (isOutline)
                    AddOutline(mesh, pieces[i], origin, size);
                else
                    AddFace(mesh, pieces[i], origin, size);

                pen.X += pieces[i].Advance * size;
            }

            baseline -= _lineHeight * size;
        }
    }

    private void AddOutline(UIMesh mesh, in TextPiece piece, Vector2 origin, float size)
    {
        if (piece.Glyph is not { IsBlank: false } glyph)
            return;

        var swell = Math.Min(_outlineWidth + _outlineDrop / 2f, WidestOutline);
        var color = _outlineColor with { A = _outlineColor.A * Alpha * (piece.Color?.A ?? 1f) };
        TryAddGlyph(mesh, glyph, origin - new Vector2(0f, _outlineDrop / 2f * size), size, color, swell * Glyph.PixelsPerEm);
    }

    private void AddFace(UIMesh mesh, in TextPiece piece, Vector2 origin, float size)
    {
        var color = piece.Color is { } tagged ? tagged with { A = tagged.A * Alpha } : Color;
        if (piece.Sprite is { } sprite)
        {
            var corner = new Vector2(RichText.SpriteAdvance - SpriteSide, _font!.CapHeight - SpriteSide) / 2f;
            var cell = Placed(new Rect(corner, new Vector2(SpriteSide)), origin, size);
            var brush = BrushFor(sprite.Texture) with { Color = piece.Color!.Value with { A = Alpha } };
            mesh.Add(Image.Fitted(sprite.Rect.Size, cell), Rect.FromMinMax(sprite.UvMin, sprite.UvMax), brush);
        }
        else if (piece.Glyph is not { } glyph || (!glyph.IsBlank && !TryAddGlyph(mesh, glyph, origin, size, color, 0f)))
        {
            AddMissingBox(mesh, origin, size, color);
        }
    }

    /// <param name="swell">How far beyond the glyph's own edge to draw, in pixels of its field.</param>
    private static bool TryAddGlyph(UIMesh mesh, Glyph glyph, Vector2 origin, float size, Color color, float swell)
    {
        if (GlyphAtlas.PlaceOf(glyph) is not var (x, y))
            return false;

        // The quad leaves out the part of the margin that stays empty: pixels are dear on a software renderer.
        var room = Math.Min(swell + EdgeRoom, Glyph.Margin - 0.5f);
        var pixels = glyph.Pixels.Grown(room);
        var unused = Glyph.Margin - room;
        var uv = new Rect(
            new Vector2(x + unused, y + glyph.Height - unused) / GlyphAtlas.Size,
            pixels.Size * new Vector2(1f, -1f) / GlyphAtlas.Size);
        var edge = (Glyph.EdgeValue - swell * Glyph.ValuePerPixel) / byte.MaxValue;
        mesh.Add(Placed(pixels, origin, size / Glyph.PixelsPerEm), uv, new UIBrush(color, edge));
        return true;
    }

    private static void AddMissingBox(UIMesh mesh, Vector2 origin, float size, Color color)
    {
        var outer = Placed(MissingBox, origin, size);
        var inner = Placed(MissingBox.Grown(-MissingBoxStroke), origin, size);
        var stroke = inner.Min.X - outer.Min.X;
        mesh.AddPlain(new Rect(outer.Min.X, outer.Min.Y, stroke, outer.Size.Y), color);
        mesh.AddPlain(new Rect(inner.Max.X, outer.Min.Y, stroke, outer.Size.Y), color);
        mesh.AddPlain(new Rect(inner.Min.X, outer.Min.Y, inner.Size.X, stroke), color);
        mesh.AddPlain(new Rect(inner.Min.X, inner.Max.Y, inner.Size.X, stroke), color);
    }

    private static Rect Placed(Rect shape, Vector2 origin, float scale) => new(origin + shape.Min * scale, shape.Size * scale);
}
