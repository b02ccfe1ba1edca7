using Pryndle.Data;
using Pryndle.Metadata;

namespace Pryndle.Consent;

/// <summary>Starts at once, and asks for the missing decisions in the background.</summary>
[InitializeAfterServices(typeof(IApplicationMetadataService), typeof(IDataService))]
public sealed partial class ConsentService : CoreService, IConsentService
{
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
        if (SingleTypes.Contains(consentType))
            return _controller?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat("{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            nameof(ConsentService), nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public Dictionary<ConsentType, ConsentStatus> GetConsentStatuses() =>
        SingleTypes.ToDictionary(type => type, GetConsentStatus);

    public List<ConsentState> GetConsentStatuses(ConsentType mask) =>
        [.. TypesIn(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus)
    {
        foreach (var type in TypesIn(consentType))
            _controller?.SetConsentStatus(type, consentStatus);
    }

    protected override void Initialize()
    {
        if (!Core.Config.ContainsKey(ConsentConfigNode.ConfigKey))
        {
            Log.ErrorFormat(
                "'{0}' is not set up. This is required for {1} to work.", nameof(ConsentConfigNode), nameof(ConsentService));
            return;
        }

        var config = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigKey);
        _controller = new ConsentStatusController(config.consentStatusDataTypeName);
        _controller.ConsentStatusChanged += RaiseStatusChanged;
        _views = new ConsentViews(config);
        AskForConsentAutomatically(config, _controller).Forget();
    }

    protected override void Deinitialize()
    {
        _views = new ConsentViews();
        _controller?.ConsentStatusChanged -= RaiseStatusChanged;
    }

    private static IEnumerable<ConsentType> TypesIn(ConsentType mask) => SingleTypes.Where(type => mask.HasFlag(type));

    private void RaiseStatusChanged(ConsentType type, ConsentStatus status) => ConsentStatusChanged?.Invoke(type, status);
}
