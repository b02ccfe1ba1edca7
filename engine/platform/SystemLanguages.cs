/*
 * Picks the language from the first part of a locale name by a fixed table, and reads the second
 * part only to choose between the two Chinese scripts.
 */
using static Haulworks.Engine.SystemLanguage;

namespace Haulworks.Engine;

/// <summary>Tells a <see cref="SystemLanguage"/> from the name of a locale.</summary>
internal static class SystemLanguages
{
    /// <summary>The language of a locale such as "de_AT" or "zh-Hant-TW".</summary>
    public static SystemLanguage Of(string locale)
    {
        // Lower case lets the arms match any spelling: "zh-Hant-TW" becomes "zh", "hant", "tw".
        // Split returns at least one part, so the first index is valid.
        var parts = locale.ToLowerInvariant().Split('_', '-', '.');
        // For Chinese only the second part counts, so "zh-Hans-HK" and a bare "zh" are both
        // simplified.
        return parts[0] switch
        {
            "ar" => Arabic,
            "da" => Danish,
            "de" => German,
            "en" => English,
            "es" => Spanish,
            "fi" => Finnish,
            "fr" => French,
            "he" => Hebrew,
            "hi" => Hindi,
            "id" => Indonesian,
            "it" => Italian,
            "ja" => Japanese,
            "ko" => Korean,
            "ms" => Malay,
            "nb" or "nn" or "no" => Norwegian,
            "nl" => Dutch,
            "pl" => Polish,
            "pt" => Portuguese,
            "ru" => Russian,
            "sv" => Swedish,
            "th" => Thai,
            "tr" => Turkish,
            "vi" => Vietnamese,
            "zh" => parts is [_, "hant" or "tw" or "hk" or "mo", ..] ? ChineseTraditional : ChineseSimplified,
            _ => Unknown,
        };
    }
}
