namespace Pryndle.Localization;

/// <summary>Finds out whether a font will do, and holds the one that is used when it will not.</summary>
public static class FontUtility
{
    /// <summary>The resource under which the application offers its font with the most characters.</summary>
    public const string DefaultFontPath = "Arial.ttf";

    private const string NeverMissed = "\t\n\r\u007F\u00A0\u2019";

    private static readonly WorldLocal<Font?> Default = new();

    public static Font? DefaultFont
    {
        get => Default.Value ??= Resources.Load<Font>(DefaultFontPath);
        set => Default.Value = value;
    }

    public static bool FontHasCharacter(Font font, char character) => NeverMissed.Contains(character) || font.Has(character);

    /// <summary>The font itself, or the default one when it lacks a character of the text.</summary>
    public static Font? ValidateText(Font sourceFont, string text)
    {
        foreach (var character in text)
        {
            if (char.IsSurrogate(character) || FontHasCharacter(sourceFont, character))
                continue;

            Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", character, (int)character, text);
            return DefaultFont;
        }

        return sourceFont;
    }
}
