/*
 * Picks each letter's form from two bits, one for a join on either side, and merges a lam with the
 * alef after it. The result can therefore be shorter than the input, and the positions that
 * BidiText resolves afterwards are those of the shaped list.
 */
namespace Pryndle.Localization.Bidi;

/// <summary>Replaces Arabic letters, in logical order, by the presentation forms that join them to their neighbours.</summary>
internal static class ArabicShaper
{
    private const int Lam = 0x0644;

    // A letter's forms are listed in the order of these bits.
    private const int JoinsPreceding = 1;
    /// <summary>
    /// The sum is the index: 0 isolated, 1 final, 2 initial, 3 medial.
    /// </summary>
    private const int JoinsFollowing = 2;

    public static List<int> Shape(List<int> text, CharacterTables tables)
    {
        var shaped = new List<int>(text.Count);
        var absorbedAlef = -1;
        for (var i = 0; i < text.Count; i++)
        {
            if (i == absorbedAlef)
                continue;

            if (!tables.LetterForms.TryGetValue(text[i], out var forms))
            {
                shaped.Add(text[i]);
                continue;
            }

            var next = Neighbour(i, 1);
            var form = AreJoined(Neighbour(i, -1), i) ? JoinsPreceding : 0;
            // A ligature takes no JoinsFollowing, so its index is 0 or 1. Marks between lam and
            // alef are kept after it.
            if (text[i] == Lam && next < text.Count && tables.LamAlefForms.TryGetValue(text[next], out var ligature))
                (forms, absorbedAlef) = (ligature, next);
            else if (AreJoined(i, next))
                form |= JoinsFollowing;

            shaped.Add(forms[form] == 0 ? text[i] : forms[form]);
        }

        return shaped;

        JoiningType TypeAt(int i) => i >= 0 && i < text.Count ? tables.JoiningOf(text[i]) : JoiningType.None;

        bool AreJoined(int first, int second) =>
            TypeAt(first) is JoiningType.Both or JoiningType.Causing or JoiningType.Following
            && TypeAt(second) is JoiningType.Both or JoiningType.Causing or JoiningType.Preceding;

        // Vowel marks do not come between letters.
        int Neighbour(int i, int step)
        {
            // Stops at -1 or text.Count at the latest, where TypeAt gives None.
            do
                i += step;
            while (TypeAt(i) == JoiningType.Transparent);

            return i;
        }
    }
}
