/*
 * Splits a text into measured words, derives from them the scale at which it fits the label, and
 * searches for a wrapping that allows a larger one. GetLogicalTextStructure makes the Paragraph
 * that WrapText starts from; WrapText then rates each wrapping by GetResizeScale, which relies on
 * CalculateBounds. Words keep their raw text, though they are measured as they will be shown.
 */
using System.Text.RegularExpressions;
using Pryndle.Localization.Bidi;

namespace Pryndle.Localization;

/// <summary>Measures a text in one label's font, and finds the line length at which it can be shown largest.</summary>
internal sealed partial class LabelLayout(ILocalizedLabel label, Font font, float lineHeightOffset)
{
    /// <summary>The size at which a font's line height, and the configured offset to it, are given.</summary>
    private const float NominalFontSize = 16f;

    /// <summary>How much shorter each try at a line length is than the last.</summary>
    private const int WrapStep = 6;

    /// <summary>Chinese and Japanese commas and full stops, which stay with the word that they end.</summary>
    private const string InclusiveWordSplitChars = "\uFF0C\u3002\u3001";

    private const string ExclusiveWordSplitChars = " \n\r\f";

    /// <summary>
    /// The pair comes first, or a carriage return with a line feed would count as two breaks.
    /// </summary>
    private static readonly string[] LinesSplitStrings = ["\r\n", "\n", "\r"];

    /// <summary>
    /// Computed once, so a layout holds only for the font size it was made with.
    /// </summary>
    private readonly int _spaceWidth = MathKit.RoundToInt((font.Find(' ')?.Advance ?? 0f) * label.FontSize);

    [GeneratedRegex("""(<\/?\w+>)|(<\w+=(\"?#\w+\"?|\d+)>)""")]
    private static partial Regex RichTextRegex { get; }

    public Paragraph GetLogicalTextStructure(string text)
    {
        var paragraph = new Paragraph();
        foreach (var line in text.Split(LinesSplitStrings, StringSplitOptions.None))
        {
            if (paragraph.Lines++ > 0)
                paragraph.Words.Add(Word.NewLine);

            var words = SplitIntoWords(line);
            paragraph.Words.AddRange(words);
            // An empty line comes to minus one space, which the maximum below discards.
            var length = words.Sum(word => word.Advance) + _spaceWidth * (words.Count - 1);
            paragraph.LongestLineLength = Math.Max(paragraph.LongestLineLength, length);
        }

        paragraph.LongestWordLength = paragraph.Words.Select(word => word.Advance).DefaultIfEmpty().Max();
        return paragraph;
    }

    public Vector2 CalculateBounds(Paragraph paragraph)
    {
        // The offset grows with the font: an offset of 4 at font size 32 adds 8 to the line
        // height, before line spacing.
        var lineHeight = (font.LineHeight + lineHeightOffset / NominalFontSize) * label.FontSize * label.LineSpacing;
        return label.FontPixelScale * new Vector2(paragraph.MeasureWidth(_spaceWidth), lineHeight * paragraph.Lines);
    }

    public float GetResizeScale(Paragraph paragraph)
    {
        // Without lines the height is zero, and the division below would have no useful result.
        if (paragraph.Lines == 0)
            return 0f;

        var room = new Vector2(label.MaximumWidth, label.MaximumHeight) / CalculateBounds(paragraph);
        // The tighter side decides, and text is never enlarged: bounds of 400 by 50 in a label of
        // 200 by 100 give 0.5. MinNumber passes over a NaN, as from zero room for zero width.
        return float.MinNumber(1f, float.MinNumber(room.X, room.Y));
    }

    /// <summary>Tries ever shorter lines, until the text fits or a while has passed without a gain.</summary>
    public (Paragraph Text, float Scale) WrapText(Paragraph unwrapped, int maxLines)
    {
        var (best, bestScale) = (unwrapped, GetResizeScale(unwrapped));
        // Two buffers take turns, so that the next try does not overwrite the best wrapping so
        // far.
        var (candidate, spare) = (new Paragraph(), new Paragraph());
        // A longest word of 60 gives 11, so the search ends at the twelfth worse try since the
        // last gain. Equal scales neither count nor reset.
        var patience = unwrapped.LongestWordLength / WrapStep + 1;
        var (target, stepsWithoutGain) = (unwrapped.LongestLineLength - WrapStep, 0);
        while (bestScale < 1f && stepsWithoutGain <= patience && unwrapped.LongestWordLength + WrapStep < target)
        {
            candidate.WrapFrom(unwrapped, target, _spaceWidth);
            // Shorter lines would not bring the number of lines down again.
            if (maxLines > 0 && candidate.Lines > maxLines)
                break;

            // Continues from the longest line that really came out, which skips targets that would
            // wrap the same way: after a target of 294 and a longest line of 250, the next is 244.
            target = Math.Min(candidate.LongestLineLength, target) - WrapStep;
            var scale = GetResizeScale(candidate);
            if (scale < bestScale)
            {
                stepsWithoutGain++;
            }
            else if (scale > bestScale)
            {
                (best, bestScale, stepsWithoutGain) = (candidate, scale, 0);
                (candidate, spare) = (spare, candidate);
            }
        }

        return (best, bestScale);
    }

    private List<Word> SplitIntoWords(string line)
    {
        var words = new List<Word>();
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var (isDropped, isKept) = (ExclusiveWordSplitChars.Contains(line[i]), InclusiveWordSplitChars.Contains(line[i]));
            // The line's last character ends a word even if it is no separator.
            if (!isDropped && !isKept && i < line.Length - 1)
                continue;

            var end = isDropped ? i : i + 1;
            // Separators in a row leave nothing between them, and so add no empty word.
            if (end > start)
                words.Add(Measure(line[start..end], appendSpace: !isKept));

            start = i + 1;
        }

        return words;
    }

    private Word Measure(string raw, bool appendSpace)
    {
        if (string.IsNullOrWhiteSpace(raw))
            return new Word(raw, IsNonWhitespace: false, 0, 0, appendSpace);

        // Joined letters are not as wide as separate ones.
        var shown = label.SupportRichText ? RichTextRegex.Replace(raw, "") : raw;
        // Only the measured copy is reordered, because the raw word still has to be wrapped.
        shown = shown.IsAnyCharacterRightToLeft() ? BidiText.Prepare(shown) : shown;

        var (advance, height) = (0, 0);
        foreach (var character in shown.EnumerateRunes())
        {
            // A character without a glyph in the font adds no width.
            if (font.Find(character.Value) is not { } glyph)
                continue;

            advance += MathKit.RoundToInt(glyph.Advance * label.FontSize);
            height = Math.Max(height, MathKit.RoundToInt(glyph.ShapeHeight * label.FontSize));
        }

        return new Word(raw, IsNonWhitespace: true, advance, height, appendSpace);
    }
}
