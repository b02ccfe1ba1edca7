/*
 * Reports a displayed ad to the Qorm server. Initialize has to run first: it finds the consent
 * service, starts fetching the advertising identifier if consent allows, and listens for later
 * changes until Deinitialize. The fetch runs in the background and leaves its result in _idfa,
 * which ExecuteImpression puts into the event if consent still stands at that moment. Send does
 * the posting and turns its failures into log lines.
 */
using Pryndle.Advertisements;
using Pryndle.Consent;
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Posts a display event for an ad without an impression address of its own, as far as the consents allow.</summary>
public sealed class QormImpressionTarget : IImpressionTarget
{
    public const string DefaultIdfa = AdvertisingId.Zero;

    private const string EventPath = "api/event";

    private IConsentService? _consent;
    /// <summary>
    /// Stays at the default until a fetch succeeds, so events sent before then carry DefaultIdfa
    /// even with consent.
    /// </summary>
    private string _idfa = DefaultIdfa;
    private string _appId = "";

    public int Priority => -10;

    public void Initialize()
    {
        _appId = Application.Identifier;
        _consent = Core.GetService<IConsentService>();
        if (_consent is null)
            AdvertisingId.WarnOfMissingConsentService();

        var status = IdentifierConsent();
        if (!Enum.IsDefined(status))
            Exceptions.Throw(new ArgumentOutOfRangeException(nameof(status), status, null));

        // Calls the handler by hand for the status as it stands, so that consent already granted
        // starts the fetch without waiting for an event.
        OnConsentStatusChanged(ConsentType.AdvertisingIdentifier, status);
        _consent?.ConsentStatusChanged += OnConsentStatusChanged;
    }

    public void Deinitialize() => _consent?.ConsentStatusChanged -= OnConsentStatusChanged;

    /// <summary>
    /// False means that the ad has a tracking address of its own or that analytics consent is
    /// denied. An unknown analytics status, or no consent service, does not stop the event. True
    /// means that sending was tried, not that the server accepted it.
    /// </summary>
    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (!string.IsNullOrEmpty(adInfo.impressionTrackingUrl)
            || _consent?.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
        {
            return false;
        }

        await Send(new EventPayload
        {
            idfa = IdentifierToSend(IdentifierConsent()),
            appId = _appId,
            adUnitType = PlacementNameOf(adUnit),
            promotedAppName = adInfo.promotedAppName,
            promotedAppId = adInfo.promotedAppId,
            promotedAppType = adInfo.promotedMediaType,
            clickTrackingUrl = adInfo.clickTrackingUrl,
            assetUrl = adInfo.creationId,
        });
        return true;
    }

    /// <summary>
    /// The event's own names: the embedded square is "default" here, but "video" when
    /// QormWaterfallSource asks for ads.
    /// </summary>
    private static string PlacementNameOf(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => "default",
        AdUnit.Banner => "banner",
        AdUnit.Interstitial => "interstitial",
        AdUnit.Rewarded => "rewarded",
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    private static async Task Send(EventPayload payload)
    {
        try
        {
            // Has to outlive the request, since a refused event is logged with the body that was
            // sent.
            using var body = new JsonHttpContent(payload);
            using var response = await AdHttp.Post(QormConfigNode.Read().AddressOf(EventPath), body);
            if (response.IsSuccessStatusCode)
                return;

            var (received, sent) = (await response.Content.ReadAsStringAsync(), await body.ReadAsStringAsync());
            Log.Error(AdvertisingId.Mask(
                $"[qorm] Impression event failed server-side.\nHttp code:{response.StatusCode}\n"
                + $"Message:\n{LogQuote.Of(received)}\nPayload: {LogQuote.Of(sent)}",
                payload.idfa));
        }
        catch (HttpRequestException error)
        {
            // A failed connection is only a warning; the general catch below logs anything else as
            // an error.
            Log.WarningFormat(
                "[qorm] Failed to send impression event.\nException:{0}\nMessage:\n{1}", error.Source, error.Message);
        }
        catch (Exception error)
        {
            Log.ErrorFormat(
                "[qorm] Impression event failed client-side.\nException:{0}\nMessage:\n{1}", error.GetType(), error.Message);
        }
    }

    /// <summary>
    /// Without a consent service, consent counts as granted.
    /// </summary>
    private ConsentStatus IdentifierConsent() =>
        _consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) ?? ConsentStatus.Granted;

    private string IdentifierToSend(ConsentStatus status) => status switch
    {
        ConsentStatus.Granted => _idfa,
        ConsentStatus.Unknown or ConsentStatus.Denied => DefaultIdfa,
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    /// <summary>
    /// A refusal needs no work here, because IdentifierToSend looks at the consent again for each
    /// event and then withholds the stored identifier.
    /// </summary>
    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        if (type == ConsentType.AdvertisingIdentifier && status == ConsentStatus.Granted)
            FetchIdentifier().Forget();
    }

    private async Task FetchIdentifier()
    {
        // Fetch gives null when the device could not be asked, and the identifier held so far is
        // then kept.
        if (Core.GetService<IAdvertisementsService>() is { } advertisements)
            _idfa = await AdvertisingId.Fetch(advertisements) ?? _idfa;
    }
}
