namespace Pryndle.Localization;

/// <summary>Something that shows text, and must follow the active language.</summary>
public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    void OnUnregisteredFromLanguageChanges();

    void OnLanguageChanged(ILanguage language);

    void OnLanguageChanged(string language);
}
