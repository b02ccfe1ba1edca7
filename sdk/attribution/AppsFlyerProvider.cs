namespace Varnook.Zevrant;

/// <summary>Starts attribution, and tells analytics where the install came from. Lower-case methods are callbacks.</summary>
public sealed class AppsFlyerProvider : Component
{
    public const string AdSourceKey = "ZVSDK_ad_source";

    private const string NetworkProperty = "ad_network";
    private const float TimeoutSeconds = 10f;

    private readonly IAttributionSdk _sdk = OutsideSdks.Current.Attribution;

    /// <summary>Raised again when an answer follows the time-out.</summary>
    public event Action? ReceivedConversionData;

    /// <summary>Whether the data has arrived, has failed, or has been given up on.</summary>
    public bool HasConversionData { get; private set; }

    private static IFirebaseService? Analytics => Core.GetService<IFirebaseService>();

    /// <param name="appId">Only another platform's attribution needs it.</param>
    /// <param name="devKey">The publisher's key at the attribution service.</param>
    public void Initialize(string appId, string devKey)
    {
        EngineLog.Info("START APPS FLYER INITIALIZE ");
        _sdk.InitSdk(devKey, null, this);
        if (Analytics?.AppInstanceId is { Length: > 0 } id)
            _sdk.SetCustomerUserId(id);

        _sdk.StartSdk();
        Routine.After(Wait.RealSeconds(TimeoutSeconds), GiveUpUnlessAnswered, this);
        EngineLog.Info("END APPS FLYER INITIALIZE ");
    }

    public void onConversionDataSuccess(string conversionData)
    {
        try
        {
            if (_sdk.CallbackStringToDictionary(conversionData) is { } data)
                ReportSource(data);
        }
        catch (Exception error)
        {
            EngineLog.Warning($"AppsFlyerProvider :: onConversionDataSuccess :: {error.Message}");
        }

        Conclude();
    }

    public void onConversionDataFail(string error)
    {
        Analytics?.SetUserPropertyString(NetworkProperty, "unknown");
        Conclude();
    }

    public void onAppOpenAttribution(string attributionData) => EngineLog.Info($"onAppOpenAttribution: {attributionData}");

    public void onAppOpenAttributionFailure(string error) => EngineLog.Info($"onAppOpenAttributionFailure: {error}");

    public void onInviteLinkGenerated(string link) => EngineLog.Info($"onInviteLinkGenerated: {link}");

    public void onInviteLinkGeneratedFailure(string error) => EngineLog.Info($"onInviteLinkGeneratedFailure: {error}");

    public void onOpenStoreLinkGenerated(string link) => EngineLog.Info($"onOpenStoreLinkGenerated: {link}");

    private static void ReportSource(Dictionary<string, object?> data)
    {
        if (Text("af_status") is { } status)
        {
            var source = (status == "Non-organic" ? Text("media_source") : null) ?? "organic";
            Analytics?.SetUserPropertyString(NetworkProperty, source);
            Preferences.Set(AdSourceKey, source);
        }

        if (Text("campaign") is { } campaign)
            Analytics?.SetUserPropertyString("campaign", campaign);

        string? Text(string key) => (string?)data.GetValueOrDefault(key);
    }

    private void GiveUpUnlessAnswered()
    {
        if (!HasConversionData)
            onConversionDataFail("timeout");
    }

    private void Conclude()
    {
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }
}
