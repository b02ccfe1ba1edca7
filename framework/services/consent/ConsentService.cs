/*
 * Sets up the consent service and gives access to the statuses. Initialize reads the
 * configuration, turns to the built-in one if a type name or the store is unusable, builds the
 * controller and the views, and starts the automatic questions without waiting for them. Reads and
 * writes go through _controller; while it is null, reads give Unknown and writes do nothing. Sets
 * of types are split by TypesIn, because the controller handles one type at a time.
 */
using Pryndle.Data;
using Pryndle.Metadata;

namespace Pryndle.Consent;

/// <summary>Starts at once, and asks for the missing decisions in the background.</summary>
[InitializeAfterServices(typeof(IApplicationMetadataService), typeof(IDataService))]
public sealed partial class ConsentService : CoreService, IConsentService
{
    /// <summary>
    /// Leaves out the two values that are not one single type. A further named combination in the
    /// enum would have to be excluded here too, or it would be treated as a type of its own.
    /// </summary>
    private static readonly ConsentType[] SingleTypes =
        Array.FindAll(Enum.GetValues<ConsentType>(), type => type is not (ConsentType.None or ConsentType.All));

    private ConsentStatusController? _controller;
    private ConsentViews _views = new();

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>The order in which views are shown, by the first of these that each asks for.</summary>
    public static IReadOnlyList<ConsentType> ConsentPriority { get; } =
    [
        ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        // None, All and combinations such as 3 are not in the list, so they end in the warning and
        // Unknown, not in an exception.
        if (SingleTypes.Contains(consentType))
            return _controller?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat("{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            nameof(ConsentService), nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    /// <summary>
    /// Has an entry for each single type, even an Unknown one; ApplyConsentStatusChange depends on
    /// that when it looks up the earlier status.
    /// </summary>
    public Dictionary<ConsentType, ConsentStatus> GetConsentStatuses() =>
        SingleTypes.ToDictionary(type => type, GetConsentStatus);

    /// <summary>
    /// Accepts a combination, unlike GetConsentStatus: 3 gives the states of PrivacyPolicy and
    /// Analytics, and None gives an empty list.
    /// </summary>
    public List<ConsentState> GetConsentStatuses(ConsentType mask) =>
        [.. TypesIn(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus)
    {
        foreach (var type in TypesIn(consentType))
            _controller?.SetConsentStatus(type, consentStatus);
    }

    protected override void Initialize()
    {
        // Without the node the service keeps running with no controller, and AskForConsentAsync
        // then returns a failure.
        if (!Core.Config.ContainsKey(ConsentConfigNode.ConfigKey))
        {
            Log.ErrorFormat(
                "'{0}' is not set up. This is required for {1} to work.", nameof(ConsentConfigNode), nameof(ConsentService));
            return;
        }

        var config = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigKey);
        if (config.FindUnusableTypeName() is { } unusable)
            config = BuiltInInstead($"names '{unusable}', which is no consent view or status store that can be made");

        // The type names have passed the check, but a constructor can still throw. The whole
        // configuration is then replaced, its views included, not just the store.
        if (CreateController(config.consentStatusDataTypeName) is not { } controller)
        {
            config = BuiltInInstead("has a status store that refuses to be made");
            controller = new ConsentStatusController(config.consentStatusDataTypeName);
        }

        _controller = controller;
        // Subscribed before the questions start, because waiting for the platform's source can
        // already bring a change of status.
        _controller.ConsentStatusChanged += RaiseStatusChanged;
        // Must be set before the next call, which reaches AskForConsentAsync and its use of
        // _views.
        _views = new ConsentViews(config);
        AskForConsentAutomatically(config, _controller).Forget();
    }

    /// <summary>
    /// The controller is kept, so statuses can still be read; only its events are no longer passed
    /// on.
    /// </summary>
    protected override void Deinitialize()
    {
        _views = new ConsentViews();
        _controller?.ConsentStatusChanged -= RaiseStatusChanged;
    }

    /// <summary>
    /// Without it, a damaged configuration would show no pop-up, or keep no answer, and whatever waits for consent would
    /// wait in the dark.
    /// </summary>
    private static ConsentConfigNode BuiltInInstead(string problem)
    {
        Log.ErrorFormat("{0} The '{1}' configuration {2}. The built-in one is used instead.",
            nameof(ConsentService), nameof(ConsentConfigNode), problem);
        return ConsentConfigNode.BuiltIn();
    }

    /// <summary>Null when the store's constructor refuses: one that needs a service that is not installed, for one.</summary>
    private static ConsentStatusController? CreateController(string? storeTypeName)
    {
        try
        {
            return new ConsentStatusController(storeTypeName);
        }
        catch (Exception error)
        {
            Log.ErrorFormat("{0} '{1}' could not be made: {2}", nameof(ConsentService), storeTypeName, error.Message);
            return null;
        }
    }

    /// <summary>
    /// Each single type is one bit, so HasFlag tests just that bit: mask 9 gives PrivacyPolicy (1)
    /// and AdvertisingIdentifier (8).
    /// </summary>
    private static IEnumerable<ConsentType> TypesIn(ConsentType mask) => SingleTypes.Where(type => mask.HasFlag(type));

    private void RaiseStatusChanged(ConsentType type, ConsentStatus status) => ConsentStatusChanged?.Invoke(type, status);
}
