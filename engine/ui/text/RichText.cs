/*
 * Turns a tagged text into a flat list of pieces, each with its own glyph or sprite, colour and
 * advance in ems, so that lines can be broken without looking at tags again. Parse walks the text
 * from the front: a tag that Follow accepts changes the open colour or cell width or adds a
 * sprite, and the rest goes through AddCharacter. Open colours and cell width last for one parse,
 * while the list of pieces is cleared and filled again by the next.
 */
using System.Globalization;
using System.Text;

namespace Haulworks.Engine;

/// <summary>
/// Turns a text into pieces, following the tags color, mspace and sprite. Whatever looks like a tag but is unknown, malformed
/// or closes nothing is ordinary text.
/// </summary>
internal sealed class RichText
{
    public const float MissingAdvance = 0.65f;
    public const float SpriteAdvance = 1.45f;

    /// <summary>
    /// A stack, so that closing an inner colour brings back the outer one. The cell width does not
    /// nest: a second mspace replaces the first, and one closing tag ends both.
    /// </summary>
    private readonly Stack<Color> _colors = new();
    private float? _cellWidth;

    public List<TextPiece> Pieces { get; } = [];

    public void Parse(ReadOnlySpan<char> text, Font font, float fontSize, bool followsTags)
    {
        Pieces.Clear();
        _colors.Clear();
        _cellWidth = null;
        while (!text.IsEmpty)
        {
            // A refused tag gives up only its '<' as a character, and reading goes on right behind
            // it. In "<b<color=red>x" the first try is "b<color=red", which is unknown, so "<b" is
            // shown and the colour tag after it still works.
            if (followsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Follow(text[1..end], font, fontSize))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop moves on whatever the text holds.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // Line breaks and tabs are control characters too and have to be let through here. A
            // carriage return is dropped, which makes "\r\n" a single break.
            if (character.Value is '\n' or '\t' || !IsInvisible(character))
                AddCharacter(character.Value, font);
        }
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private void AddCharacter(int codePoint, Font font)
    {
        var glyph = font.Find(codePoint is '\n' or '\t' ? ' ' : codePoint);
        // Kerning belongs to a pair, so it is added to the piece before, once its follower is
        // known. Sprites and missing characters have no glyph and end the pair, as does a piece
        // that was shifted within a cell.
        if (_cellWidth is null && glyph is not null && Pieces is [.., { Glyph: { } before, Indent: 0f } last]
            && before.Font == glyph.Font)
            Pieces[^1] = last with { Advance = last.Advance + glyph.Font.Kerning(before, glyph) };

        var advance = glyph?.Advance ?? MissingAdvance;
        // In a cell of 1 em, a glyph with an advance of 0.6 gets an indent of 0.2. Without a cell
        // the indent's sum is null and becomes 0.
        Pieces.Add(new TextPiece
        {
            CodePoint = codePoint,
            Glyph = glyph,
            Color = _colors.Count > 0 ? _colors.Peek() : null,
            Advance = _cellWidth ?? advance,
            Indent = (_cellWidth - advance) / 2f ?? 0f,
        });
    }

    private bool Follow(ReadOnlySpan<char> tag, Font font, float fontSize)
    {
        if (tag is "/color")
            return _colors.TryPop(out _);

        if (tag is "/mspace" && _cellWidth is not null)
            _cellWidth = null;
        else if (HasValue(tag, "color=", out var value) && ParseColor(value) is { } color)
            _colors.Push(color);
        else if (HasValue(tag, "mspace=", out value) && ParseEms(value, fontSize) is { } width)
            _cellWidth = width;
        else
            return FollowSprite(tag, font);

        return true;
    }

    // A sprite keeps its own colours, unless its tag ends in one to tint it with.
    private bool FollowSprite(ReadOnlySpan<char> tag, Font font)
    {
        const string TintOpening = " color=";

        var tintAt = tag.IndexOf(TintOpening);
        // White leaves the sprite's colours as they are, whereas null would mean the label's own
        // colour. Here null marks a tint that cannot be read, and the whole tag is then refused.
        var tint = tintAt < 0 ? Color.White : ParseColor(tag[(tintAt + TintOpening.Length)..]);
        if (tint is null || !HasValue(tintAt < 0 ? tag : tag[..tintAt], "sprite name=", out var name)
            || font.InlineSprites?.Invoke(name.ToString()) is not { } sprite)
            return false;

        Pieces.Add(new TextPiece { Sprite = sprite, Color = tint, Advance = SpriteAdvance });
        return true;
    }

    private static bool HasValue(ReadOnlySpan<char> tag, string opening, out ReadOnlySpan<char> value)
    {
        value = tag.StartsWith(opening) ? tag[opening.Length..] : default;
        if (value is ['"', .. var quoted, '"'])
            value = quoted;

        return !value.IsEmpty;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// A number without "em" is in the units of the font size: "16" at size 32 gives 0.5. The
    /// result thus holds only for the size it was parsed with. Signs, blanks and exponents are
    /// refused.
    /// </summary>
    private static float? ParseEms(ReadOnlySpan<char> value, float fontSize)
    {
        var isInEms = value.EndsWith("em");
        var number = isInEms ? value[..^2] : value;
        return float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            && float.IsFinite(amount) ? amount / (isInEms ? 1f : fontSize) : null;
    }
}
