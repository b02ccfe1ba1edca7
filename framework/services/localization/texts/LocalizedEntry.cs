namespace Pryndle.Localization;

/// <summary>Either the key of a translation, or a text that is the same in every language.</summary>
public sealed class LocalizedEntry
{
    public bool isValueLocalizedStringKey;
    public string localizedStringKey = "";
    public string rawString = "";

    public LocalizedEntry() { }

    public LocalizedEntry(string text, bool isKey = true) => Set(text, isKey);

    /// <summary>The flag under its older name.</summary>
    public bool isLocaleKey { get => isValueLocalizedStringKey; set => isValueLocalizedStringKey = value; }

    /// <summary>The key under its older name.</summary>
    public string localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    public string Value => Translator.Plain(Source, isValueLocalizedStringKey);

    internal string Source => isValueLocalizedStringKey ? localizedStringKey : rawString;

    internal void Set(string text, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        (isKey ? ref localizedStringKey : ref rawString) = text;
    }
}
