using System.Text;
using Pryndle.Localization.Bidi;

namespace Pryndle.Localization;

/// <summary>Words in lines. Lengths are in units of the font.</summary>
internal sealed class Paragraph
{
    /// <summary>With <see cref="Word.NewLine"/> between the lines.</summary>
    public List<Word> Words { get; } = [];

    public int Lines { get; set; }

    public int LongestLineLength { get; set; }

    public int LongestWordLength { get; set; }

    /// <summary>Becomes the source, broken wherever a line would grow longer than the target.</summary>
    public void WrapFrom(Paragraph source, int target, int spaceWidth)
    {
        Words.Clear();
        (Lines, LongestLineLength, LongestWordLength) = (source.Words.Count > 0 ? 1 : 0, 0, source.LongestWordLength);
        var (length, pendingSpace) = (0, 0);
        foreach (var word in source.Words)
        {
            if (word.IsNewLine || (word.IsNonWhitespace && length + pendingSpace + word.Advance > target))
            {
                Words.Add(Word.NewLine);
                (Lines, length, pendingSpace) = (Lines + 1, 0, 0);
            }

            if (!word.IsNonWhitespace)
                continue;

            Words.Add(word);
            length += pendingSpace + word.Advance;
            pendingSpace = word.AppendSpace ? spaceWidth : 0;
            LongestLineLength = Math.Max(LongestLineLength, length);
        }
    }

    /// <summary>The widest line, with a space between any two words.</summary>
    public int MeasureWidth(int spaceWidth)
    {
        var (widest, width, isFirst) = (0, 0, true);
        foreach (var word in Words)
        {
            if (word.IsNewLine)
                (width, isFirst) = (0, true);
            else if (word.IsNonWhitespace)
                (width, isFirst) = (width + (isFirst ? 0 : spaceWidth) + word.Advance, false);

            widest = Math.Max(widest, width);
        }

        return widest;
    }

    /// <summary>Still in logical order. Each line of a right-to-left text is marked, since it may begin with any word.</summary>
    public string BuildText()
    {
        var isRightToLeft = Words is [var first, ..] && first.RawLogicalString.IsCharacterRAndAlCat(0);
        var text = new StringBuilder();
        var previous = Word.NewLine;
        foreach (var word in Words)
        {
            if (previous.AppendSpace && !word.IsNewLine)
                text.Append(' ');

            text.Append(word.RawLogicalString);
            if (word.IsNewLine && isRightToLeft)
                text.Append(BidiText.RightToLeftMark);

            previous = word;
        }

        return text.ToString();
    }
}
