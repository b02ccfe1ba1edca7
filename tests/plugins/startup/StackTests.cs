/*
 * Checks the start of the shipped services against an edited configuration. The tests pass a
 * callback that changes the JSON configuration, then drive the world and look at its log or at the
 * data service. MemoryData is a data service held in memory whose readiness the test triggers
 * itself, which makes the time before and after that moment observable.
 */
using System.Text.Json.Nodes;
using Pryndle.Consent;
using Pryndle.Data;

namespace Haulworks.Tests;

public sealed class StackTests
{
    [Fact]
    public void The_shipped_services_start_in_their_order_and_again_after_a_stop()
    {
        const string Started = "Initialize service of type '";
        string[] order =
        [
            "LoggerConfigurator", "Activity", "EngineHost", "Localization", "Input", "Assets", "ApplicationMetadata",
            "Advertisements", "Consent", "CrossPromo", "AndroidFirebase", "AndroidFirebaseCrashlytics",
            "AndroidFirebaseRemoteConfig",
        ];
        using var world = Edited("logger", """{"releaseBuildFilterSettings":{"typeFilter":7}}""");
        world.AcceptPrivacyPolicy();

        Core.Deinitialize();
        Core.Initialize();
        world.Step(10);

        // A message ending in 'A.B.ConsentService' is cut at its last dot to ConsentService' and
        // then loses the suffix, leaving Consent.
        var started = from entry in world.Log
                      where entry.Message.StartsWith(Started, StringComparison.Ordinal)
                      select entry.Message.Split('.')[^1][..^"Service'".Length];
        // The sequences must match in order and length: 13 names for the first start and the same
        // 13 after the stop.
        Assert.Equal([.. order, .. order], started);
        Assert.True(Core.IsInitialized);
    }

    [Fact]
    public void With_a_data_service_the_language_and_the_consents_are_kept_there_once_it_is_ready()
    {
        using var world = new TestPublisher(
            stack => stack with { EditConfig = UseDataService },
            prepare: () => ReflectionUtility.Register(typeof(MemoryData)));
        var data = (MemoryData)Core.Data!;
        world.Step(10);
        // The question for consent waits for the stored answers, so no popup may show until the
        // data is ready.
        Assert.Null(world.PrivacyPopup);

        data.BecomeReady();
        world.AcceptPrivacyPolicy();
        Core.Localization!.SetActiveLanguage("French");

        // Saved is filled only by Save, so this also proves that the consent was saved and not
        // just set.
        Assert.Equal(ConsentStatus.Granted, data.Saved["consent_status_Analytics"]);
        Assert.Equal("French", data.GetProperty("localeLang", "", "local").Value);

        static void UseDataService(JsonObject config)
        {
            config["servicesFacade"] = JsonNode.Parse($$$"""{"servicesConfig":{"dataServiceType":"{{{typeof(MemoryData)}}}"}}""");
            config["consent"]!["consentStatusDataTypeName"] = typeof(DataServiceConsentStatusData).FullName;
        }
    }

    /// <summary>
    /// Parsing inside the callback gives each configuration its own node, as a JsonNode can have
    /// only one parent.
    /// </summary>
    private static TestPublisher Edited(string key, string json) =>
        new(stack => stack with { EditConfig = config => config[key] = JsonNode.Parse(json) });

    [RequiredServices]
    public sealed class MemoryData : CoreService, IDataService
    {
        private readonly Dictionary<string, ISmartProperty> _properties = [];
        private bool _isReady;

        public event Action<string>? ContainerInitializationSucceeded;

        public string DefaultLocalContainerKey => "local";

        public Dictionary<string, object?> Saved { get; private set; } = [];

        public void BecomeReady()
        {
            // Set before the event is raised, so a handler that asks IsContainerInitialized
            // already gets true.
            _isReady = true;
            ContainerInitializationSucceeded?.Invoke(DefaultLocalContainerKey);
        }

        public bool IsContainerInitialized(string? container) => _isReady;

        /// <summary>
        /// The first call for a key fixes its type and default value; later calls get the same
        /// property and must ask for a matching type. The container plays no part in the lookup.
        /// </summary>
        public ISmartProperty<T> GetProperty<T>(string key, T defaultValue, string? container)
        {
            _properties.TryAdd(key, new SmartProperty<T>(defaultValue));
            return (ISmartProperty<T>)_properties[key];
        }

        public void Save(string? container, Action<bool> callback)
        {
            // Copies the current values, so later changes to a property do not show in Saved until
            // the next Save.
            Saved = _properties.ToDictionary(property => property.Key, property => property.Value.Value);
            callback(true);
        }

        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }
}
