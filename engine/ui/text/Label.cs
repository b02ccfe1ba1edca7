using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Engine;

/// <summary>
/// Shows a text, which may hold the tags color, mspace and sprite. Characters are drawn in the order given. The text is measured
/// only when something asks, and again only after a change.
/// </summary>
public sealed partial class Label : Graphic
{
    private const float SmallestScale = 0.25f;
    private const int ShrinkSteps = 7;
    private const float FitTolerance = 0.01f;

    [Authored] private string _text = "";
    [Authored] private Font? _font;
    [Authored] private float _fontSize = 32f;
    [Authored] private float _lineHeight = 1.2f;
    [Authored] private bool _wraps;
    [Authored] private bool _shrinksToFit;
    [Authored] private bool _followsTags = true;

    private RichText? _richText;
    private TextLines? _lines;
    private bool _isParsed;

    public Label() => CatchesPointer = false;

    [AllowNull]
    public string Text { get => _text; set => Reword(ref _text, value ?? ""); }

    public Font? Font { get => _font; set => Reword(ref _font, value); }

    /// <summary>The size of an em, in canvas units.</summary>
    public float FontSize { get => _fontSize; set => Reword(ref _fontSize, value); }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get => _lineHeight; set => Reword(ref _lineHeight, value); }

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    public bool Wraps { get => _wraps; set => Reword(ref _wraps, value); }

    /// <summary>Draws a text that would stick out of the rectangle smaller.</summary>
    public bool ShrinksToFit { get => _shrinksToFit; set => Reword(ref _shrinksToFit, value); }

    public bool FollowsTags { get => _followsTags; set => Reword(ref _followsTags, value); }

    /// <summary>The text's longest line, by its height in the present rectangle, both at full size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var width = Break(float.PositiveInfinity).Widest;
            return new Vector2(width, BreakAt(_fontSize).Lines.Count * _lineHeight) * _fontSize;
        }
    }

    /// <summary>The size the text is drawn at, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            if (!_shrinksToFit || FitsAt(_fontSize))
                return _fontSize;

            var (fitting, tooLarge) = (_fontSize * SmallestScale, _fontSize);
            for (var step = 0; step < ShrinkSteps; step++)
            {
                var middle = (fitting + tooLarge) / 2f;
                (fitting, tooLarge) = FitsAt(middle) ? (middle, tooLarge) : (fitting, middle);
            }

            return fitting;
        }
    }

    private List<TextPiece> Pieces
    {
        get
        {
            _richText ??= new RichText();
            if (!_isParsed && _font is not null)
                _richText.Parse(_text, _font, _fontSize, _followsTags);

            _isParsed = true;
            return _richText.Pieces;
        }
    }

    private bool FitsAt(float size)
    {
        var lines = BreakAt(size);

        // The first line needs no gap above it, so a label as high as its font size holds one.
        var needed = new Vector2(lines.Widest, (lines.Lines.Count - 1) * _lineHeight + 1f) * size;
        return !lines.HasCutWord && Vector2.LessThanOrEqualAll(needed, UIRect.Size + new Vector2(FitTolerance));
    }

    private TextLines BreakAt(float size) => Break(_wraps ? UIRect.Size.X / size : float.PositiveInfinity);

    private TextLines Break(float width)
    {
        _lines ??= new TextLines();
        _lines.Break(Pieces, width);
        return _lines;
    }

    private void Reword<T>(ref T setting, T value)
    {
        if (!Assign(ref setting, value))
            return;

        _isParsed = false;
        Repaint();
        UIRect.RequestLayout();
    }
}
