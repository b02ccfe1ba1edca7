/*
 * Keeps one active language out of those in the configuration, and tells others when it changes.
 * Initialize loads the bidi tables, reads the configuration and picks the starting language. From
 * then on SetActiveLanguage checks a requested language against the configured ones and hands it
 * to SwitchTo, which records it and notifies first the observers, then the subscribers of
 * LanguageChanged. The set of observers is guarded by one lock and looped over through copies.
 */
using Pryndle.Data;
using Pryndle.Localization.Bidi;
using Pryndle.Logging;
using Pryndle.Serialization.Json;

namespace Pryndle.Localization;

/// <summary>Takes languages and translations from the configuration, and starts in the device's language if it can.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[FormerlyKnownAs("Pryndle.Localization.LocaleService")]
[FormerlyKnownAs("Pryndle.Localization.Locale")]
public sealed partial class LocalizationService : AsyncCoreService, ILocalizationService
{
    public const string BidiResourcePath = "Localization/nbidi";

    private const string StoredLanguageKey = "localeLang";
    private const string NoLanguage =
        "Language to set is null, or the used language identifier is incorrect and the language is not defined in Config";

    private readonly Lock _observersLock = new();
    private readonly HashSet<ILanguageChangeObserver> _observers = [];
    /// <summary>
    /// Starts with an empty list, so that lookups before Initialize have a controller to ask.
    /// </summary>
    private LocalizationConfigNodeController _settings = new(new LocalizationConfigNode { languages = [] }, null);
    /// <summary>
    /// Holds the chosen language's name. StartInBestLanguage replaces it, by a property of the data
    /// service if there is one.
    /// </summary>
    private ISmartProperty<string> _chosenLanguage = new SmartProperty<string>("");

    public event Action<ILanguage>? LanguageChanged;

    public ILanguage? ActiveLanguage { get; private set; }

    public ILanguage? GetLanguage(string? languageName) => _settings.GetLanguage(languageName);

    public IReadOnlyList<ILanguage> GetAllLanguages() => _settings.Languages;

    public void SetActiveLanguage(ILanguage? language)
    {
        // Only a configured language other than the active one reaches SwitchTo, so setting the
        // same language twice notifies nobody the second time.
        if (language is null)
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguage));
        else if (!_settings.Languages.Contains(language))
            Log.ErrorFormat("Attempting to set language '{0}' but it is not defined in Config", language.Name);
        else if (language != ActiveLanguage)
            SwitchTo(language);
    }

    public void RegisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (_observersLock)
            _observers.Add(observer);

        // Called outside the lock, and even when the set already held the observer.
        observer.OnRegisteredToLanguageChanges();
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (_observersLock)
            _observers.Remove(observer);

        observer.OnUnregisteredFromLanguageChanges();
    }

    protected override void Initialize(Action<bool> callback)
    {
        // LoadData puts a new resolver in place, so Preallocate has to come after it, or the
        // buffers would belong to the resolver that is dropped.
        LoadBidiData();
        BidiText.Preallocate();

        var node = Core.Config.GetConfigNode<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        _settings = new LocalizationConfigNodeController(node, Core.Config.GetPropertyTree(LocalizationConfigNode.ConfigKey));
        if (node.languages is { Count: > 0 })
            StartInBestLanguage(node);

        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Loops over a copy, because unregistering changes the set.
        foreach (var observer in CopyObservers())
            UnregisterILanguageChangeObserver(observer);

        callback();
    }

    private static void LoadBidiData()
    {
        if (Resources.Load<string>(BidiResourcePath) is not { } text)
        {
            Log.Error($"Could not find nbidi asset under {BidiResourcePath}!");
            return;
        }

        try
        {
            // The resolver is replaced only once its tables are built, so after an exception
            // caught here the former one stays in use.
            BidiText.LoadData(Json.DeserializeFromString<BidiData>(text));
        }
        catch (Exception error) when (error is InvalidJsonFormatException or ArgumentException)
        {
            Log.Error("Could not read nbidi data.\n" + error.Message);
        }
    }

    private void StartInBestLanguage(LocalizationConfigNode node)
    {
        var initial = node.forceDefaultLanguage ? node.defaultLanguage : Application.SystemLanguage.ToString();
        Log.InfoFormat("Resolved initial language identifier: '{0}'.", initial);

        _chosenLanguage = Core.GetService<IDataService>() is { } data
            ? data.GetProperty(StoredLanguageKey, initial, data.DefaultLocalContainerKey)
            : new SmartProperty<string>(initial);
        Log.InfoFormat("Language identifier after save: '{0}'.", _chosenLanguage.Value);

        var language = GetLanguage(_chosenLanguage.Value);
        // An unknown name gives way to the configured default, then to LastResort, and the name
        // found overwrites the chosen one. If neither exists, the default's name is kept and no
        // language is set.
        if (language is null)
        {
            language = GetLanguage(node.defaultLanguage) ?? _settings.LastResort;
            _chosenLanguage.Value = language?.Name ?? node.defaultLanguage;
            Log.InfoFormat("Language identifier after fallback: '{0}'.", _chosenLanguage.Value);
        }

        Log.InfoFormat("Starting localization with language identifier '{0}'.", _chosenLanguage.Value);
        if (language is null)
            Log.Error(NoLanguage);
        else
            SetActiveLanguage(language);
    }

    private void SwitchTo(ILanguage language)
    {
        // Set before anyone is told, so that an observer that reads ActiveLanguage sees the new
        // one.
        ActiveLanguage = language;
        _chosenLanguage.Value = language.Name;
        // A thread may enter this lock again, so CopyObservers does not block here, and an
        // observer may unregister in its callback. Other threads that register wait until the
        // round is over.
        lock (_observersLock)
        {
            foreach (var observer in CopyObservers())
                observer.OnLanguageChanged(language);
        }

        LanguageChanged?.Invoke(language);
    }

    private ILanguageChangeObserver[] CopyObservers()
    {
        lock (_observersLock)
            return [.. _observers];
    }
}
