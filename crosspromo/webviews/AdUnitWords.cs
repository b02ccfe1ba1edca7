namespace Pryndle.CrossPromo;

internal static class AdUnitWords
{
    /// <summary>A web-view unit's name within a sentence of the log.</summary>
    public static string InWords(this AdUnit unit) => unit.ToString().ToLowerInvariant();
}
