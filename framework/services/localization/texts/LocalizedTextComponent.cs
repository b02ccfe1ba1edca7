/*
 * Ties a LocalizedText to a component's lifetime and to language changes. The first frame
 * subscribes to the text and registers with the service, and destruction undoes both. A change of
 * text or language ends in TextUpdated, which subclasses override to show it.
 */
namespace Pryndle.Localization;

/// <summary>A component that shows one text, and follows the active language.</summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    [field: Authored] public LocalizedText Text { get; protected set; } = new();

    public bool RegisteredInLocalizationService { get; private set; }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage language) => Refresh();

    public void OnLanguageChanged(string language) => Refresh();

    protected override void OnFirstFrame()
    {
        Initialize();
        Refresh();
    }

    protected override void OnDestroy() => Deinitialize();

    protected virtual void Initialize()
    {
        // Binds to the current Text object, so a subclass that replaces Text must do so before
        // this runs.
        Text.ValueUpdated += TextUpdated;
        if (!RegisteredInLocalizationService)
            Translator.Service?.RegisterILanguageChangeObserver(this);

        Refresh();
    }

    protected virtual void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Translator.Service?.UnregisterILanguageChangeObserver(this);

        Text.ValueUpdated -= TextUpdated;
    }

    protected virtual void TextUpdated() { }

    private void Refresh()
    {
        Text.MarkDirty();
        // Called directly as well, because MarkDirty raises no ValueUpdated while a batch is open.
        // Overrides must therefore tolerate being called twice for one refresh.
        TextUpdated();
    }
}
