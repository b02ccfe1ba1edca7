namespace Pryndle.Localization;

public sealed class FontConfiguration
{
    public const float DefaultLineHeightOffset = 1f;

    public string fontName = "";

    /// <summary>Added to the font's own line height when a label is measured.</summary>
    public float lineHeightOffset = DefaultLineHeightOffset;

    public List<string>? unsupportedLanguages = [];
}
