namespace Haulworks.Engine;

/// <summary>Sentences for the player, which quote a cause but never a whole save.</summary>
public static class Sentence
{
    /// <summary>As much of a cause as a sentence can carry: a damaged value may be quoted in it at any length.</summary>
    public const int LongestCause = 160;

    /// <summary>The cause on one line, without its full stop, and cut short when it is long.</summary>
    public static string Clip(string cause)
    {
        var line = cause.ReplaceLineEndings(" ").Trim().TrimEnd('.', ' ');
        // Three full stops rather than an ellipsis, which not every message box has a glyph for.
        return line.Length <= LongestCause ? line : $"{line[..LongestCause].TrimEnd()}...";
    }
}
