namespace Pryndle.Localization;

public sealed partial class LocalizationService
{
    private readonly Dictionary<(Font Font, string Language), bool> _fontVerdicts = [];

    public bool FontSupportsLanguage(Font? font, ILanguage? language)
    {
        if (language is null || font is null)
        {
            Exceptions.Throw(language is null
                ? new ArgumentException("Language cannot be null", nameof(language))
                : new ArgumentException("Font to validate cannot be null", nameof(font)));
            return false;
        }

        if (_settings.Node.FindFont(font.Name)?.unsupportedLanguages?.Contains(language.Name) == true)
            return false;

        if (!_fontVerdicts.TryGetValue((font, language.Name), out var isSupported))
            isSupported = _fontVerdicts[(font, language.Name)] = GetAllStrings(language).All(text => CanShow(font, text));

        return isSupported;
    }

    private static bool CanShow(Font font, string text)
    {
        foreach (var character in WithoutPlaceholders(text))
        {
            if (FontUtility.FontHasCharacter(font, character))
                continue;

            Log.WarningFormat("Unsupported character '{0}' ({1}) in text \"{2}\"", character, (int)character, text);
            return false;
        }

        return true;
    }

    private static IEnumerable<char> WithoutPlaceholders(string format)
    {
        var isInPlaceholder = false;
        for (var i = 0; i < format.Length; i++)
        {
            var isBrace = format[i] is '{' or '}';
            if (isBrace && (i + 1 == format.Length || format[i + 1] != format[i] || isInPlaceholder))
            {
                if (isInPlaceholder == (format[i] == '{'))
                    Log.WarningFormat("Incorrect curly brackets sequence in phrase '{0}'", format);

                isInPlaceholder = format[i] == '{';
            }
            else if (!isInPlaceholder)
            {
                // A doubled brace stands for one.
                yield return format[isBrace ? i++ : i];
            }
        }
    }
}
