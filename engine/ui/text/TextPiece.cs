namespace Haulworks.Engine;

/// <summary>
/// One character or inline sprite of a text, measured in ems. With neither glyph nor sprite it is a missing character.
/// </summary>
internal struct TextPiece
{
    public int CodePoint;
    public Glyph? Glyph;
    public Sprite? Sprite;

    /// <summary>From a colour tag; the label's own colour otherwise.</summary>
    public Color? Color;

    public float Advance;

    /// <summary>How far right of the pen it is drawn, to centre it in a fixed-width cell.</summary>
    public float Indent;

    public readonly bool IsSpace => CodePoint is ' ' or '\t';

    public readonly bool IsLineBreak => CodePoint == '\n';
}
