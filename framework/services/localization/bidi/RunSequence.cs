using static Pryndle.Localization.Bidi.BidiClass;

namespace Pryndle.Localization.Bidi;

/// <summary>
/// Characters of one explicit level that count as neighbours, and the rules by which they settle their direction.
/// </summary>
internal sealed class RunSequence(
    CharacterTables tables, List<int> positions, int[] text, BidiClass[] classes, int level, int levelBefore, int levelAfter)
{
    private const int MaxOpenBrackets = 63;

    private readonly BidiClass _embedding = DirectionOf(level);
    private readonly BidiClass _before = DirectionOf(Math.Max(level, levelBefore));
    private readonly BidiClass _after = DirectionOf(Math.Max(level, levelAfter));

    public static BidiClass DirectionOf(int level) => int.IsOddInteger(level) ? R : L;

    /// <summary>Writes the final levels into the paragraph's (I1, I2).</summary>
    public void Resolve(int[] levels)
    {
        ResolveMarksAndArabicNumbers();
        ResolveNumbers();
        foreach (var (opening, closing) in FindBracketPairs())
            ResolveBrackets(opening, closing);

        ResolveNeutrals();
        for (var i = 0; i < classes.Length; i++)
            levels[positions[i]] = level + (classes[i] == _embedding ? 0 : _embedding == L && classes[i] != R ? 2 : 1);
    }

    /// <summary>Numbers pull neutrals the way right-to-left letters do.</summary>
    private static BidiClass? PullOf(BidiClass kind) => kind switch { L => L, R or EN or AN => R, _ => null };

    private BidiClass At(int i) => i < 0 ? _before : i < classes.Length ? classes[i] : _after;

    /// <summary>W1 to W3.</summary>
    private void ResolveMarksAndArabicNumbers()
    {
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] == NSM)
                classes[i] = At(i - 1) is LRI or RLI or FSI or PDI ? ON : At(i - 1);
        }

        ChangeDigitsAfter(AL, to: AN);
        Change(kind => kind == AL, (_, _) => R);
    }

    /// <summary>W4 to W7. Separators that are left over count as neutrals from here on.</summary>
    private void ResolveNumbers()
    {
        for (var i = 0; i < classes.Length; i++)
        {
            if ((At(i - 1), classes[i], At(i + 1)) is (EN, ES or CS, EN) or (AN, CS, AN))
                classes[i] = At(i - 1);
        }

        Change(kind => kind == ET, (before, after) => before == EN || after == EN ? EN : ON);
        ChangeDigitsAfter(L, to: L);
    }

    /// <summary>N1, N2.</summary>
    private void ResolveNeutrals() =>
        Change(
            kind => PullOf(kind) is null,
            (before, after) => PullOf(before) == PullOf(after) ? PullOf(before)!.Value : _embedding);

    private void ChangeDigitsAfter(BidiClass letter, BidiClass to)
    {
        var lastStrong = _before;
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] is L or R or AL)
                lastStrong = classes[i];
            else if (classes[i] == EN && lastStrong == letter)
                classes[i] = to;
        }
    }

    /// <summary>Gives each stretch of members the class that is chosen from those on its two sides.</summary>
    private void Change(Func<BidiClass, bool> isMember, Func<BidiClass, BidiClass, BidiClass> choose)
    {
        for (var start = 0; start < classes.Length; start++)
        {
            var end = start;
            while (end < classes.Length && isMember(classes[end]))
                end++;

            if (end > start)
                classes.AsSpan(start..end).Fill(choose(At(start - 1), At(end)));

            start = end;
        }
    }

    /// <summary>In the order of their opening brackets (BD16).</summary>
    private List<(int Opening, int Closing)> FindBracketPairs()
    {
        var pairs = new List<(int, int)>();
        var open = new List<(int Kind, int Index)>();
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] != ON)
                continue;

            if (tables.OpeningBrackets.TryGetValue(text[i], out var kind))
            {
                if (open.Count == MaxOpenBrackets)
                    return [];

                open.Add((kind, i));
            }
            else if (tables.ClosingBrackets.TryGetValue(text[i], out kind)
                && open.FindLastIndex(bracket => bracket.Kind == kind) is >= 0 and var match)
            {
                pairs.Add((open[match].Index, i));
                open.RemoveRange(match, open.Count - match);
            }
        }

        pairs.Sort();
        return pairs;
    }

    /// <summary>A pair goes against the embedding only when both what it holds and what precedes it do (N0).</summary>
    private void ResolveBrackets(int opening, int closing)
    {
        var inside = classes[(opening + 1)..closing].Select(PullOf).OfType<BidiClass>().ToList();
        if (inside.Count == 0)
            return;

        var preceding = opening - 1;
        while (PullOf(At(preceding)) is null)
            preceding--;

        var direction = inside.Contains(_embedding) ? _embedding : PullOf(At(preceding))!.Value;
        SetWithMarks(opening, direction);
        SetWithMarks(closing, direction);
    }

    private void SetWithMarks(int i, BidiClass direction)
    {
        do
            classes[i++] = direction;
        while (i < classes.Length && tables.ClassOf(text[i]) == NSM);
    }
}
