/*
 * Carries the language's name to the SetActiveLanguage commands.
 */
namespace Pryndle.Localization;

public sealed class LanguageParam
{
    public string language = "";
}
