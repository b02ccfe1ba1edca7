using System.Globalization;

namespace Pryndle;

/// <summary>
/// How a text that came from outside, an answer or anything a server chose, goes into a line of the log: whole when it is
/// short, else its beginning, so that a chatty or hostile server costs the log a kilobyte a line and no more.
/// </summary>
public static class LogQuote
{
    public const int MostCharacters = 1024;

    public static string Of(string? text)
    {
        if (text is null || text.Length <= MostCharacters)
            return text ?? "";

        // Never half of a character that takes two.
        var kept = char.IsHighSurrogate(text[MostCharacters - 1]) ? MostCharacters - 1 : MostCharacters;
        return string.Create(
            CultureInfo.InvariantCulture, $"{text.AsSpan(0, kept)}... ({text.Length - kept} more characters)");
    }
}
