/*
 * Groups one language's translations; the collection leaves out a nameless group when writing.
 */
namespace Pryndle.Localization;

public sealed class LanguageTranslations
{
    public string languageName = "";
    public List<TranslationKeyValue> translationKeyValues = [];
}
