namespace Haulworks.Engine;

/// <summary>The languages that a device can be known to be set to. Translations are filed under these names.</summary>
public enum SystemLanguage
{
    Unknown, Arabic, ChineseSimplified, ChineseTraditional, Danish, Dutch, English, Finnish, French, German, Hebrew, Hindi,
    Indonesian, Italian, Japanese, Korean, Malay, Norwegian, Polish, Portuguese, Russian, Spanish, Swedish, Thai, Turkish,
    Vietnamese,
}
