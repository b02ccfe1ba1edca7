namespace Pryndle.Localization;

/// <summary>
/// Lays out one label's text for any language: translated, cased, in a font that can show it, wrapped, scaled and reordered.
/// Every setter lays it out at once, or as soon afterwards as it is asked to and can.
/// </summary>
public sealed partial class LocalizedLabelController : ILanguageChangeObserver
{
    public WrapMode wrapMode;
    public bool useNonLocalizedTextInput;
    public string nonLocalizedText = "";
    public bool useLanguageFontForNonLocalized;
    public string localizedStringKey = "";
    public List<string> parameters = [];

    /// <summary>0 or less for no limit.</summary>
    public int maxWrapLines;

    public TextCaseFormat caseFormat;

    private ILocalizedLabel? _label;
    private Font? _initialFont;

    /// <summary>The key under its older name.</summary>
    public string localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    /// <summary>Never asked for: the text itself says whether it needs reordering.</summary>
    public bool ApplyBiDi => false;

    public bool UsingReplacementFont { get; private set; }

    public bool RegisteredInLocalizationService { get; private set; }

    /// <summary>Whether the label lags behind, because it could not be laid out yet.</summary>
    public bool IsDirty { get; private set; } = true;

    /// <summary>Before scaling.</summary>
    public float PreferredWidth { get; private set; }

    public float PreferredHeight { get; private set; }

    /// <summary>The label's own font, which is used whenever it can show the text.</summary>
    public Font? InitialFont
    {
        get => _initialFont;
        set
        {
            _initialFont = value;
            MarkDirty();
        }
    }

    public bool UseLanguageFontForNonLocalized
    {
        get => useLanguageFontForNonLocalized;
        set
        {
            if (useLanguageFontForNonLocalized == value)
                return;

            useLanguageFontForNonLocalized = value;
            MarkDirty();
        }
    }

    public void Initialize(ILocalizedLabel label)
    {
        (_label, _initialFont, UsingReplacementFont) = (label, label.Font, false);
        Register();
    }

    public void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Translator.Service?.UnregisterILanguageChangeObserver(this);
    }

    public void SetText(string? key, params string[] parameters)
    {
        (useNonLocalizedTextInput, localizedStringKey) = (false, Translator.NotNull(key, isKey: true, _label?.Context));
        SetParameters(parameters);
    }

    public void SetNonLocalizedText(string? text, params string[] parameters)
    {
        (useNonLocalizedTextInput, nonLocalizedText) = (true, Translator.NotNull(text, isKey: false, _label?.Context));
        SetParameters(parameters);
    }

    /// <summary>Parameters beyond those given stay as they are.</summary>
    public void SetParameters(params string[] values)
    {
        parameters = [.. values, .. parameters.Skip(values.Length)];
        MarkDirty();
    }

    public void SetParameterValue(int idx, string value)
    {
        if (Translator.TrySetParameter(parameters, idx, value, () => ""))
            MarkDirty();
    }

    public void MarkDirty()
    {
        IsDirty = true;
        UpdateIfDirty();
    }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage language) => MarkDirty();

    public void OnLanguageChanged(string language) => MarkDirty();

    private void Register()
    {
        if (!RegisteredInLocalizationService)
            Translator.Service?.RegisterILanguageChangeObserver(this);
    }
}
