/*
 * Holds one configured language and works out its culture on demand. The public fields are the
 * stored settings, and the properties expose them as ILanguage. CultureInfo resolves the name that
 * CultureName picks, and falls back to the invariant culture when the runtime rejects it.
 */
using System.Globalization;

namespace Pryndle.Localization;

/// <summary>A language as the configuration describes it.</summary>
public sealed class Language : ILanguage
{
    /// <summary>
    /// Looked up by exact case, so "german" finds nothing here.
    /// </summary>
    private static readonly Dictionary<string, string> UsualCultures = new()
    {
        ["English"] = "en-US",
        ["Arabic"] = "ar-SA",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-HK",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Hindi"] = "hi-IN",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Malay"] = "ms-MY",
        ["Norwegian"] = "nb-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Vietnamese"] = "vi-VN",
    };

    public string name = "";
    public bool isSupported = true;
    public string translatedName = "";
    public bool rightToLeft;

    /// <summary>Null for the runtime's current culture, and empty for the language's usual one.</summary>
    public string? cultureInfoName;

    public string Name => name;

    public string TranslatedName => translatedName;

    public bool RightToLeft => rightToLeft;

    /// <summary>
    /// Kept after the first read, so later changes to name or cultureInfoName do not reach it.
    /// </summary>
    public CultureInfo CultureInfo => field ??= SystemLocaleProvider.FindCulture(CultureName) ?? CultureInfo.InvariantCulture;

    /// <summary>
    /// With an empty cultureInfoName, "German" gives "de-DE". A null one takes the current
    /// culture's name, and falls through to the table only if that is empty too.
    /// </summary>
    private string CultureName =>
        (cultureInfoName ?? CultureInfo.CurrentCulture.Name) is { Length: > 0 } given
            ? given
            : UsualCultures.GetValueOrDefault(name, "");
}
