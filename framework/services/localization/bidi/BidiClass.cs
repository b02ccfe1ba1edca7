namespace Pryndle.Localization.Bidi;

/// <summary>A character's direction, by the names of Unicode's bidirectional algorithm. The data holds the numbers.</summary>
internal enum BidiClass : byte
{
    // Strong: left to right, right to left, Arabic letter.
    L, R, AL,

    // Weak: digits with their separators and terminators, combining marks, and what is ignored.
    EN, ES, ET, AN, CS, NSM, BN,

    // Neutral: the ends of paragraphs and segments, spaces, and the rest.
    B, S, WS, ON,

    // Embeddings, overrides and their end; isolates and their end.
    LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}
