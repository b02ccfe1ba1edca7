namespace Haulworks.Desktop;

/// <summary>A reason why the game cannot run here, as one sentence for the person who started it.</summary>
internal sealed class StartupException(string sentence) : Exception(sentence)
{
    public const int ExitCode = 2;

    /// <summary>A sentence that ends with what the system gave as the cause.</summary>
    public static StartupException Because(string problem, string? cause) =>
        new(string.IsNullOrWhiteSpace(cause) ? $"{problem}." : $"{problem} ({cause.ReplaceLineEndings(" ").TrimEnd('.', ' ')}).");
}
