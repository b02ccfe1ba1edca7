namespace Pryndle.Localization;

/// <summary>A style never changes how a text is measured, since each of the engine's fonts is a single face.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
