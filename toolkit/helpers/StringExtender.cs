/*
 * Splits identifiers into words with two generated regexes; ToSnake builds on the spaced result of
 * ToTitle, and both cut last, so the limit counts inserted separators.
 */
using System.Text.RegularExpressions;

namespace Orlusk.Tech;

/// <summary>Turns identifiers into labels and into analytics names. A negative length never cuts.</summary>
public static partial class StringExtender
{
    /// <summary>"Level2Complete" becomes "Level 2 Complete".</summary>
    public static string ToTitle(this string str, int maxLength = -1)
    {
        var spaced = WordBoundary().Replace(str.Replace('_', ' '), " ");
        // Only a letter after whitespace is raised, so the first one keeps its case: "level_up"
        // gives "level Up".
        return Cut(WordStart().Replace(spaced, match => " " + match.Groups[1].Value.ToUpperInvariant()), maxLength);
    }

    /// <summary>"RewardedVideoShown" becomes "rewarded_video_shown".</summary>
    public static string ToSnake(this string str, int maxLength = -1) =>
        Cut(str.ToTitle().ToLowerInvariant().Replace(' ', '_'), maxLength);

    private static string Cut(string text, int maxLength) => maxLength >= 0 && maxLength < text.Length ? text[..maxLength] : text;

    /// <summary>
    /// Each alternative matches an empty position, so replacing it inserts a space and loses no
    /// character.
    /// </summary>
    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})|(?<=\p{Lu}{2})(?=\p{Ll})|(?<=\p{L})(?=\d)|(?<=\d)(?=\p{L})")]
    private static partial Regex WordBoundary();

    [GeneratedRegex(@"\s(\p{L})")]
    private static partial Regex WordStart();
}
