/*
 * Makes identifiers from one alphabet, whose order is also the counting order. NewGuid draws
 * characters at random without checking for repeats, while NextGuid counts on from an identifier
 * that the caller must keep, as nothing is stored here.
 */
namespace Pryndle;

/// <summary>Short identifiers in base 62, random or counted.</summary>
public static class SimpleGuid
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string NewGuid(int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length)])]);

    public static string FirstGuid(int length) => new(Alphabet[0], length);

    public static string NextGuid(string? previous, int maxLength = 0)
    {
        previous ??= "";
        // Trailing z's roll over as nines do: "Az" gives index 0 and becomes "B0", while "zz"
        // gives -1 and grows to "000".
        var last = previous.AsSpan().LastIndexOfAnyExcept(Alphabet[^1]);
        if (last >= 0)
            return previous[..last] + Alphabet[Alphabet.IndexOf(previous[last]) + 1] + FirstGuid(previous.Length - last - 1);

        // A maxLength below 1 sets no limit.
        return maxLength >= 1 && previous.Length >= maxLength
            ? throw new InvalidOperationException("Unable to create next guid within provided length.")
            : FirstGuid(previous.Length + 1);
    }

    /// <summary>
    /// A previous identifier that is too short restarts the count: "7" with length 3 gives "000".
    /// After "zzz", length 3 throws.
    /// </summary>
    public static string NextGuidOfLength(string? previous, int length) =>
        string.IsNullOrEmpty(previous) || previous.Length < length ? FirstGuid(length) : NextGuid(previous, length);
}
