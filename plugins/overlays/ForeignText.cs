using Pryndle;
using Pryndle.Localization.Bidi;

namespace Haulworks.Plugins;

/// <summary>Does for the game's labels, which draw from left to right, what a phone's text views do by themselves.</summary>
internal static class ForeignText
{
    public static string InDrawingOrder(string text) => text.IsAnyCharacterRightToLeft() ? BidiText.Prepare(text) : text;

    /// <summary>Shows a text that may take several lines, in a label that has its size already.</summary>
    public static void ShowWrapped(this Label label, string text)
    {
        label.Wraps = !text.IsAnyCharacterRightToLeft();
        label.Text = label.Wraps ? text : string.Join('\n', BreakAndReorder(label, text));
    }

    /// <summary>The label would break the reordered text, and so put the end of a sentence on its first line.</summary>
    private static List<string> BreakAndReorder(Label label, string text)
    {
        var mark = text.IsCharacterRAndAlCat(0) ? BidiText.RightToLeftMark.ToString() : "";
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && Fits($"{lines[^1]} {word}"))
                lines[^1] += $" {word}";
            else
                lines.Add(mark + word);
        }

        return lines.ConvertAll(BidiText.LogicalToVisual);

        bool Fits(string line)
        {
            label.Text = BidiText.LogicalToVisual(line);
            return label.PreferredSize.X <= label.UIRect.Size.X;
        }
    }
}
