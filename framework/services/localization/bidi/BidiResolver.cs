using static Pryndle.Localization.Bidi.BidiClass;

namespace Pryndle.Localization.Bidi;

/// <summary>
/// Unicode's bidirectional algorithm (UAX #9) for one paragraph on one line. It gives each character a level, which is odd
/// where the text runs right to left. The comments name the standard's rules.
/// </summary>
internal sealed partial class BidiResolver(CharacterTables tables)
{
    private const int NoPartner = -1;

    private List<int> _text = [];
    private BidiClass[] _original = [];
    private BidiClass[] _classes = [];
    private int[] _levels = [];

    /// <summary>For the two ends of an isolate, the position of the other.</summary>
    private int[] _partners = [];

    public CharacterTables Tables => tables;

    public int ParagraphLevel { get; private set; }

    public ReadOnlySpan<int> Levels => _levels.AsSpan(0, Length);

    private int Length => _text.Count;

    public void Reserve(int length)
    {
        if (length > _levels.Length)
            (_original, _classes, _levels, _partners) =
                (new BidiClass[length], new BidiClass[length], new int[length], new int[length]);
    }

    /// <summary>Without a level, the first strong character gives the paragraph its direction.</summary>
    public void Resolve(List<int> text, int? paragraphLevel = null)
    {
        _text = text;
        Reserve(Length);
        for (var i = 0; i < Length; i++)
            _original[i] = _classes[i] = tables.ClassOf(text[i]);

        MatchIsolates();
        ParagraphLevel = paragraphLevel ?? (BeginsRightToLeft(0, Length) ? 1 : 0);
        ResolveExplicitLevels();
        foreach (var sequence in FindSequences())
            sequence.Resolve(_levels);

        ResetWhiteSpace();
    }

    /// <summary>The characters' positions from left to right (L2).</summary>
    public int[] VisualOrder()
    {
        var order = Enumerable.Range(0, Length).ToArray();
        for (var level = _levels.Take(Length).DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (var start = 0; start < Length; start++)
            {
                var end = start;
                while (end < Length && _levels[end] >= level)
                    end++;

                Array.Reverse(order, start, end - start);
                start = end;
            }
        }

        return order;
    }

    /// <summary>Whether the character only steers the others, and takes no further part itself (X9).</summary>
    public bool IsIgnored(int position) => _original[position] is LRE or RLE or LRO or RLO or PDF or BN;

    private bool OpensIsolate(int position) => _original[position] is LRI or RLI or FSI;

    private void MatchIsolates()
    {
        var open = new Stack<int>();
        for (var i = 0; i < Length; i++)
        {
            _partners[i] = NoPartner;
            if (OpensIsolate(i))
                open.Push(i);
            else if (_original[i] == PDI && open.TryPop(out var start))
                (_partners[start], _partners[i]) = (i, start);
        }
    }

    private int EndOfIsolate(int start) => _partners[start] == NoPartner ? Length : _partners[start];

    /// <summary>P2, P3.</summary>
    private bool BeginsRightToLeft(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (_original[i] is L or R or AL)
                return _original[i] != L;
            if (OpensIsolate(i))
                i = EndOfIsolate(i);
        }

        return false;
    }

    /// <summary>The stretches of one level, each continued beyond the isolates in it (X10).</summary>
    private List<RunSequence> FindSequences()
    {
        var sequences = new List<List<int>>();
        var interrupted = new Dictionary<int, List<int>>();
        List<int>? current = null;
        foreach (var i in Enumerable.Range(0, Length).Where(i => !IsIgnored(i)))
        {
            if (current is null || _levels[i] != _levels[current[^1]])
            {
                if (current is not null && OpensIsolate(current[^1]))
                    interrupted[EndOfIsolate(current[^1])] = current;
                if (!interrupted.TryGetValue(i, out current))
                    sequences.Add(current = []);
            }

            current.Add(i);
        }

        return sequences.ConvertAll(positions => new RunSequence(
            tables, positions, [.. positions.Select(i => _text[i])], [.. positions.Select(i => _classes[i])],
            _levels[positions[0]],
            levelBefore: LevelBeside(positions[0], -1),
            levelAfter: OpensIsolate(positions[^1]) ? ParagraphLevel : LevelBeside(positions[^1], 1)));
    }

    private int LevelBeside(int position, int step)
    {
        for (var i = position + step; i >= 0 && i < Length; i += step)
        {
            if (!IsIgnored(i))
                return _levels[i];
        }

        return ParagraphLevel;
    }

    /// <summary>
    /// Tabs, and the blanks before them or at the end, follow the paragraph (L1). What is ignored stays in its run.
    /// </summary>
    private void ResetWhiteSpace()
    {
        for (var i = 0; i < Length; i++)
        {
            if (IsIgnored(i))
                _levels[i] = i == 0 ? ParagraphLevel : _levels[i - 1];
        }

        var isTrailing = true;
        for (var i = Length - 1; i >= 0; i--)
        {
            var isBlank = _original[i] is WS or PDI || OpensIsolate(i) || IsIgnored(i);
            isTrailing = _original[i] is S or B || (isTrailing && isBlank);
            if (isTrailing)
                _levels[i] = ParagraphLevel;
        }
    }
}
