/*
 * Logs a warning at each call, then hands the parameter on unchanged to LocalizationCommands,
 * which does the work.
 */
namespace Pryndle.Localization;

/// <summary><see cref="LocalizationCommands"/> under its older name.</summary>
public static class LocaleCommands
{
    public static void SetActiveLanguage(LanguageParam parameter)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        LocalizationCommands.SetActiveLanguage(parameter);
    }
}
