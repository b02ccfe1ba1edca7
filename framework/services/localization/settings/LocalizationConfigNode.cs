using Pryndle.Config;
using Pryndle.Google.Sheets;

namespace Pryndle.Localization;

public class LocalizationConfigNode : ConfigNode
{
    public const string ConfigKey = "localization";

    private const string English = nameof(SystemLanguage.English);

    public List<Language>? languages = [new() { name = English, translatedName = English, cultureInfoName = "en-US" }];
    public string defaultLanguage = English;
    public bool forceDefaultLanguage;

    /// <summary>Makes a failed lookup say why, in place of the text.</summary>
    public bool returnDebugInfoInLocalizedStrings;

    public List<FontConfiguration>? fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];
    public LanguageTranslationsCollection languageTranslationsCollection = new();

    // For authoring tools. A running game reads none of these.
    public bool useSystemLanguageDetectionInEditor;
    public bool forceEditorLanguage;
    public string activeEditorLanguage = English;
    public string? languagesSheetUrl;
    public string languagesDocSheetName = "languages";
    public GoogleSheetsCache translationsGoogleSheetCache;

    public override string Key => ConfigKey;

    public FontConfiguration? FindFont(string name) => fontsConfiguration?.Find(font => font.fontName == name);
}

/// <summary>The node under its older name.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;
