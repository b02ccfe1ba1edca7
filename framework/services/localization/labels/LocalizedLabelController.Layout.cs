/*
 * Turns a label's key or raw text into what the label shows. UpdateIfDirty runs the whole pass: it
 * translates and cases the text, picks a font, has Arrange wrap and scale the text, then hands the
 * result to the label. Each early return leaves IsDirty set, so a later call can finish the work.
 */
using System.Globalization;
using Pryndle.Localization.Bidi;

namespace Pryndle.Localization;

public sealed partial class LocalizedLabelController
{
    public void UpdateIfDirty()
    {
        if (!IsDirty || _label is not { IsActive: true } label || _initialFont is not { } initialFont)
            return;

        // Tried again here because Initialize may have run before there was a service; once
        // registered, this does nothing.
        Register();
        if (!Core.IsInitialized)
            return;

        var culture = Translator.Service?.ActiveLanguage?.CultureInfo ?? CultureInfo.CurrentCulture;
        var text = GetTranslatedString(label).ToCase(caseFormat, culture);
        var isRightToLeft = text.IsAnyCharacterRightToLeft();
        // The reordered text serves only to pick a font. Arrange still gets the logical order, and
        // the result is reordered once its line breaks are known.
        if (text.Length > 0 && Application.IsPlaying)
            UseFont(label, ChooseFont(initialFont, isRightToLeft ? BidiText.Prepare(text) : text) ?? initialFont);

        var (lines, scale) = Arrange(label, label.Font ?? initialFont, text);
        label.ApplyScale(scale);
        label.SetText(isRightToLeft ? BidiText.Prepare(lines) : lines);
        label.Updated();
        IsDirty = false;
    }

    private static float LineHeightOffsetOf(Font font) =>
        Core.Config.GetConfigNode<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey).FindFont(font.Name)?.lineHeightOffset
        ?? FontConfiguration.DefaultLineHeightOffset;

    private string GetTranslatedString(ILocalizedLabel label) => Translator.Format(
        useNonLocalizedTextInput ? nonLocalizedText : localizedStringKey, isKey: !useNonLocalizedTextInput, [.. parameters],
        "label using translated", label.Context);

    /// <summary>All of a language's labels share a font, even those whose own text would not need the replacement.</summary>
    private Font? ChooseFont(Font initialFont, string visualText) =>
        (!useNonLocalizedTextInput || useLanguageFontForNonLocalized)
            && Translator.Service is { ActiveLanguage: not null } service
            ? service.ValidateFontForCurrentLanguage(initialFont)
            : FontUtility.ValidateText(initialFont, visualText);

    /// <summary>
    /// Leaves the label and the flag untouched when the font is already in use.
    /// </summary>
    private void UseFont(ILocalizedLabel label, Font font)
    {
        if (font != label.Font)
            (label.Font, UsingReplacementFont) = (font, font != _initialFont);
    }

    private (string Lines, float Scale) Arrange(ILocalizedLabel label, Font font, string text)
    {
        var layout = new LabelLayout(label, font, LineHeightOffsetOf(font));
        var paragraph = layout.GetLogicalTextStructure(text);
        // 1 means no scaling. Only a label that would have to shrink, say to 0.8, is wrapped, and
        // wrapping then yields a new scale.
        var scale = label.Resize && text.Length > 0 ? layout.GetResizeScale(paragraph) : 1f;
        if (scale < 1f && wrapMode == WrapMode.Allowed)
            (paragraph, scale) = layout.WrapText(paragraph, maxWrapLines);

        // Measured after any wrapping, so the preferred size is that of the broken lines.
        var size = layout.CalculateBounds(paragraph);
        (PreferredWidth, PreferredHeight) = (size.X, size.Y);
        return (paragraph.BuildText(), scale);
    }
}
