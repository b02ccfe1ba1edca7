namespace Pryndle.Localization.Bidi;

/// <summary>How a character of a cursive script joins its neighbours. The data holds the numbers.</summary>
internal enum JoiningType
{
    None,
    Causing,
    Both,
    Following,
    Preceding,
    Transparent,
}
