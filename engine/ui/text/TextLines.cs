namespace Haulworks.Engine;

/// <summary>Breaks the pieces of a text into lines. All lengths are in ems.</summary>
internal sealed class TextLines
{
    // A label fitted to its text must not wrap over a rounding error.
    private const float Tolerance = 0.001f;

    public List<Line> Lines { get; } = [];

    public float Widest { get; private set; }

    /// <summary>Whether a word was longer than a line and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    public void Break(List<TextPiece> pieces, float maxWidth)
    {
        Lines.Clear();
        Widest = 0f;
        HasCutWord = false;
        for (var start = 0; start < pieces.Count;)
        {
            var (line, next) = TakeLine(pieces, start, maxWidth + Tolerance);
            Lines.Add(line);
            Widest = Math.Max(Widest, line.Width);
            start = next;
        }
    }

    private (Line Line, int Next) TakeLine(List<TextPiece> pieces, int start, float maxWidth)
    {
        var pen = 0f;
        var soFar = new Line(start, start, 0f);
        (Line, int)? atLastSpace = null;
        for (var i = start; i < pieces.Count; i++)
        {
            if (pieces[i].IsLineBreak)
                return (soFar, i + 1);

            pen += pieces[i].Advance;
            if (pieces[i].IsSpace)
            {
                atLastSpace = soFar.End > start ? (soFar, i + 1) : null;
            }
            else if (pen > maxWidth && soFar.End > start)
            {
                HasCutWord |= atLastSpace is null;
                return atLastSpace ?? (soFar, i);
            }
            else
            {
                soFar = new Line(start, i + 1, pen);
            }
        }

        return (soFar, pieces.Count);
    }

    /// <summary>A range of pieces, without the spaces that follow it.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
