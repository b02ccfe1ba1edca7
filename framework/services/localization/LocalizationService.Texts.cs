using System.Globalization;
using Pryndle.Localization.Bidi;

namespace Pryndle.Localization;

public sealed partial class LocalizationService
{
    public string GetString(string? key, ILanguage? language)
    {
        TryGetString(key, language, out var text);
        return text;
    }

    public string GetStringFormat(string? key, params string[] values)
    {
        TryGetStringFormat(key, out var text, values);
        return text;
    }

    public bool TryGetString(string? key, ILanguage? language, out string stringValue) =>
        TryFind(key, language, nameof(TryGetString), out stringValue);

    public bool TryGetStringFormat(string? key, out string stringValue, params string[] values)
    {
        if (!TryFind(key, ActiveLanguage, nameof(TryGetStringFormat), out stringValue))
            return false;

        stringValue = string.Format(CultureInfo.InvariantCulture, stringValue, values);
        return true;
    }

    public IReadOnlyList<string> GetAllStrings(ILanguage? language) =>
        [.. _settings.TextsOf(language)?.Properties.Values.Select(text => text.Value ?? "") ?? []];

    public string ApplyBiDi(string text, ILanguage? language = null) => BidiText.Prepare(text);

    private bool TryFind(string? key, ILanguage? language, string caller, out string text)
    {
        if (string.IsNullOrEmpty(key))
        {
            text = Explained("", "key is empty");
            return false;
        }

        if (language is null)
        {
            Log.WarningFormat("Language passed to '{0}' is null.", caller);
            text = Explained(key, $"language is null / {key}");
            return false;
        }

        if (_settings.TextsOf(language)?.Properties.GetValueOrDefault(key) is { } found)
        {
            text = found.Value ?? "";
            return true;
        }

        if (Application.IsPlaying)
            Log.WarningFormat("Key '{0}' not found in localization data for '{1}'", key, language.Name);

        text = Explained(key, $"key not found in lang {language.Name} / {key}");
        return false;
    }

    private string Explained(string plain, string explanation) =>
        _settings.Node.returnDebugInfoInLocalizedStrings ? explanation : plain;
}
