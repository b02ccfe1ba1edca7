/*
 * Pairs a key with its text; pairs with an empty key are not written.
 */
namespace Pryndle.Localization;

public sealed class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}
