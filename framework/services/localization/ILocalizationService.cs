namespace Pryndle.Localization;

/// <summary>Texts in the user's language. A text that is missing is logged, and its key stands in for it.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/localizationServiceType", "Pryndle.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : IAsyncCoreService
{
    /// <summary>Raised after the observers have been told.</summary>
    event Action<ILanguage>? LanguageChanged;

    ILanguage? ActiveLanguage { get; }

    /// <summary>Null, with the reason logged, for a language that is unknown or unsupported.</summary>
    ILanguage? GetLanguage(string? languageName);

    string GetString(string? key) => GetString(key, ActiveLanguage);

    string GetString(string? key, string language) => GetString(key, GetLanguage(language));

    string GetString(string? key, ILanguage? language);

    /// <exception cref="FormatException">The text's placeholders do not fit the values.</exception>
    string GetStringFormat(string? key, params string[] values);

    bool TryGetString(string? key, out string stringValue) => TryGetString(key, ActiveLanguage, out stringValue);

    bool TryGetString(string? key, string language, out string stringValue) =>
        TryGetString(key, GetLanguage(language), out stringValue);

    bool TryGetString(string? key, ILanguage? language, out string stringValue);

    bool TryGetStringFormat(string? key, out string stringValue, params string[] values);

    /// <summary>The text in the order in which it is drawn. The text itself decides, not the language.</summary>
    string ApplyBiDi(string text, ILanguage? language = null);

    void SetActiveLanguage(SystemLanguage language) => SetActiveLanguage(language.ToString());

    void SetActiveLanguage(string language) => SetActiveLanguage(GetLanguage(language));

    void SetActiveLanguage(ILanguage? language);

    IReadOnlyList<string> GetAllLanguageNames() => [.. GetAllLanguages().Select(language => language.Name)];

    IReadOnlyList<ILanguage> GetAllLanguages();

    IReadOnlyList<string> GetAllLocales(string language) => GetAllStrings(GetLanguage(language));

    IReadOnlyList<string> GetAllLocales() => GetAllStrings();

    IReadOnlyList<string> GetAllStrings(ILanguage? language);

    IReadOnlyList<string> GetAllStrings() => GetAllStrings(ActiveLanguage);

    bool ValidateFont(Font? font, string language) => FontSupportsLanguage(font, GetLanguage(language));

    /// <summary>Whether the font has every character of the language's texts.</summary>
    bool FontSupportsLanguage(Font? font, ILanguage? language);

    Font? ValidateFontForCurrentLanguage(Font sourceFont) =>
        FontSupportsLanguage(sourceFont, ActiveLanguage) ? sourceFont : FontUtility.DefaultFont;

    void RegisterILanguageChangeObserver(ILanguageChangeObserver observer);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer);
}
