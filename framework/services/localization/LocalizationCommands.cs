namespace Pryndle.Localization;

/// <summary>For a developer's console.</summary>
public static class LocalizationCommands
{
    public static void SetActiveLanguage(LanguageParam parameter) => Core.Localization?.SetActiveLanguage(parameter.language);
}

/// <summary><see cref="LocalizationCommands"/> under its older name.</summary>
public static class LocaleCommands
{
    public static void SetActiveLanguage(LanguageParam parameter)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        LocalizationCommands.SetActiveLanguage(parameter);
    }
}

public sealed class LanguageParam
{
    public string language = "";
}
