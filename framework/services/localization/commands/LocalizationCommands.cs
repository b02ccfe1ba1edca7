/*
 * Passes the parameter's language to the localization service, or does nothing without one.
 */
namespace Pryndle.Localization;

/// <summary>For a developer's console.</summary>
public static class LocalizationCommands
{
    public static void SetActiveLanguage(LanguageParam parameter) => Core.Localization?.SetActiveLanguage(parameter.language);
}
