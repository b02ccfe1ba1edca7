/*
 * Turns finger positions into visits to screen corners and compares the latest of them with a
 * wanted sequence. The sequence is parsed once, on construction. FitToScreen sets the bounds that
 * Track measures against, so it must run before Track and again whenever the screen changes size.
 * Reset forgets the visits, which begins a new drag.
 */
using System.Text.RegularExpressions;

namespace Varnook.Zevrant;

/// <summary>Recognises one drag whose last visits to the screen's corners spell a sequence such as "TL;BR;TR".</summary>
internal sealed partial class CornerGesture(string sequence)
{
    /// <summary>In the order of <see cref="ScreenCorner"/>.</summary>
    private static readonly string[] Codes = ["TL", "BL", "TR", "BR"];

    /// <summary>
    /// Empty when the text was invalid, and then Track never reports a match.
    /// </summary>
    private readonly ScreenCorner[] _sequence = Parse(sequence);
    private readonly List<ScreenCorner> _visits = [];
    private ScreenCorner _lastCorner = ScreenCorner.None;

    /// <summary>What lies between the corners in both directions.</summary>
    private Rect _middle;

    /// <param name="cornerSize">As a share of the screen's width and height.</param>
    public void FitToScreen(float cornerSize) =>
        _middle = Rect.FromMinMax(Display.Size * cornerSize, Display.Size * (1f - cornerSize));

    public void Reset()
    {
        _visits.Clear();
        _lastCorner = ScreenCorner.None;
    }

    /// <summary>Follows the finger, and tells when it has completed the sequence.</summary>
    public bool Track(Vector2 position)
    {
        var corner = CornerAt(position);
        // Resting in a corner counts once. Going out to the middle and back counts again, as
        // _lastCorner is None in between.
        if (corner == _lastCorner)
            return false;

        _lastCorner = corner;
        if (corner == ScreenCorner.None || _sequence.Length == 0)
            return false;

        _visits.Add(corner);
        // Only the latest visits are kept, so a false start does no harm: for "TL;BR", the visits
        // TR, TL, BR end as TL, BR and match.
        if (_visits.Count > _sequence.Length)
            _visits.RemoveAt(0);
        if (!_visits.SequenceEqual(_sequence))
            return false;

        Reset();
        return true;
    }

    private static ScreenCorner[] Parse(string sequence)
    {
        // Ends every code with a semicolon, as the pattern expects, and accepts U and D for top
        // and bottom: "ul;dr" becomes "TL;BR;".
        var text = (sequence.EndsWith(';') ? sequence : sequence + ';').ToUpperInvariant()
            .Replace("UL", "TL").Replace("DL", "BL").Replace("DR", "BR").Replace("UR", "TR");
        // The pattern is not anchored, so the match must equal the whole text: in "TL;XX;" it
        // finds just "TL;", and the sequence is refused.
        var match = ValidSequence().Match(text);
        if (match.Value == text)
            return Array.ConvertAll(text[..^1].Split(';'), code => (ScreenCorner)Array.IndexOf(Codes, code));

        EngineLog.Error(match.Success
            ? "Sequence is invalid. Not possible to unlock screen with this sequence."
            : "Sequence is empty! You must enter a sequence!");
        return [];
    }

    [GeneratedRegex("(TL;|TR;|BL;|BR;)+")]
    private static partial Regex ValidSequence();

    private ScreenCorner CornerAt(Vector2 point)
    {
        // The bounds themselves count as corner, and Y grows upwards. At a width of 1000 and a
        // corner size of 0.2, X up to 200 is left and X from 800 is right.
        var (isLeft, isRight) = (point.X <= _middle.Min.X, point.X >= _middle.Max.X);
        var (isBottom, isTop) = (point.Y <= _middle.Min.Y, point.Y >= _middle.Max.Y);
        return isLeft && isTop ? ScreenCorner.TopLeft
            : isLeft && isBottom ? ScreenCorner.BottomLeft
            : isRight && isTop ? ScreenCorner.TopRight
            : isRight && isBottom ? ScreenCorner.BottomRight
            : ScreenCorner.None;
    }
}
