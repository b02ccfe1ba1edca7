/*
 * Fetches the ads for the enabled ad units from the Qorm server and hands them to the units'
 * controllers. Initialize passes the consent status to ActOn, which queries at once or, while the
 * status is unknown, waits for OnConsentStatusChanged to call it again. Query then builds the
 * payload, sends it and gives the answer to Process, which calls Deliver for each enabled unit.
 * The work after Initialize runs in the background, so it can still be under way when Deinitialize
 * clears the controller lookup and the configuration.
 */
using Pryndle.Advertisements;
using Pryndle.Consent;
using Pryndle.Metadata;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Asks the publisher's server for its ads, once a run, when the advertising consent is known.</summary>
public sealed class QormWaterfallSource : IWaterfallsSource
{
    /// <summary>
    /// The width must exceed this: at exactly 700 the standard banner is still used.
    /// </summary>
    private const float WideBannerWidth = 700f;

    private Func<AdUnit, IAdUnitController?>? _getAdController;
    private QormConfigNode? _configNode;
    private IConsentService? _consent;
    private string? _appId;

    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        (_getAdController, _configNode) = (getAdController, QormConfigNode.Read());
        _appId = Core.GetService<IApplicationMetadataService>()?.StoreApplicationIdentifier;
        Log.Info("Initializing qorm waterfall source");

        _consent = Core.GetService<IConsentService>();
        if (_consent is null)
            AdvertisingId.WarnOfMissingConsentService();

        // A missing consent service counts as granted, so the status is Unknown only if a service
        // said so. ActOn relies on that when it uses _consent without a null check.
        ActOn(_consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) ?? ConsentStatus.Granted);
    }

    public void Deinitialize()
    {
        _consent?.ConsentStatusChanged -= OnConsentStatusChanged;
        (_getAdController, _configNode) = (null, null);
    }

    /// <summary>The store of this platform asks for no signature.</summary>
    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromResult<IAdSignature>(new SignResponse());

    /// <summary>
    /// The names the server knows the units by. With only banners and rewarded ads switched on, the
    /// result is "banner" and "rewarded".
    /// </summary>
    private static List<string> UnitsAskedFor(QormConfigNode config)
    {
        (bool IsOn, string Name)[] units =
        [
            (config.queryForBanners, "banner"), (config.queryForEmbeddedSquare, "video"),
            (config.queryForInterstitials, "interstitial"), (config.queryForRewarded, "rewarded"),
        ];
        return [.. units.Where(unit => unit.IsOn).Select(unit => unit.Name)];
    }

    /// <summary>
    /// Granted asks for ads with the device's identifier and Denied asks without it, so a refusal
    /// still brings ads. Unknown sends nothing yet.
    /// </summary>
    private void ActOn(ConsentStatus status)
    {
        switch (status)
        {
            case ConsentStatus.Unknown:
                _consent!.ConsentStatusChanged += OnConsentStatusChanged;
                break;
            case ConsentStatus.Granted:
                QueryWithIdentifier().Forget();
                break;
            case ConsentStatus.Denied:
                Query(AdvertisingId.Zero).Forget();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier)
            return;

        // Stops listening before acting, so that the first known status leads to the one query and
        // later changes do not repeat it. If the status is still Unknown, ActOn subscribes again,
        // and there is never more than one subscription.
        _consent!.ConsentStatusChanged -= OnConsentStatusChanged;
        ActOn(status);
    }

    /// <summary>
    /// Fetch gives AdvertisingId.Zero when the platform has no identifier or reports an error, and
    /// the query goes ahead with that. It gives null when the call itself failed, and then no ads
    /// are asked for.
    /// </summary>
    private async Task QueryWithIdentifier()
    {
        if (Core.GetService<IAdvertisementsService>() is not { } advertisements)
        {
            Log.Warning(
                "[qorm] Advertisements service is not available in the project, and the advertising identifier can't be fetched");
            await Query(AdvertisingId.Zero);
        }
        else if (await AdvertisingId.Fetch(advertisements) is { } idfa)
        {
            await Query(idfa);
        }
    }

    private async Task Query(string idfa)
    {
        // The configuration is null after Deinitialize, so an identifier that arrives too late
        // sends nothing. The local copy keeps the configuration usable if Deinitialize runs during
        // the request.
        if (_configNode is not { } config || BuildPayload(config, idfa) is not { } payload)
            return;

        try
        {
            if (await QueueRequest.Send(config.AddressOf(QueueRequest.Path), payload) is { } response)
                Process(response, config);
        }
        catch (Exception error)
        {
            Log.Error(AdvertisingId.Mask($"[qorm] Exception during communication with server.\n{error}", idfa));
        }
    }

    private QueuePayload? BuildPayload(QormConfigNode config, string idfa)
    {
        if (string.IsNullOrEmpty(_appId))
        {
            Log.Warning("[qorm] App Id is not set in Qorm Config Node. Won't query service for ads.");
            return null;
        }

        // The pattern matches a list with at least one name, so having every unit switched off
        // ends here.
        if (UnitsAskedFor(config) is not [_, ..] units)
        {
            Log.Warning("[qorm] There's no ad unit for which 'Use' is marked as 'true' in the Qorm Config Node. "
                + "Won't query service for ads.");
            return null;
        }

        return new QueuePayload
        {
            idfa = idfa,
            appId = _appId,
            regionCode = SystemLocaleProvider.RegionInfo.TwoLetterISORegionName,
            deviceLanguage = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName,
            adUnits = units,
        };
    }

    private void Process(QueueResponse response, QormConfigNode config)
    {
        // A different app id is only logged; the ads are delivered all the same.
        if (response.appId != _appId)
        {
            Log.WarningFormat(
                "[qorm] Queue response has a different app id than queried!. Queried: `{0}` Got: `{1}`", _appId,
                LogQuote.Of(response.appId));
        }

        var units = response.queueAdUnits;
        var isWide = BannerController.GetSupportedBannerSize().X > WideBannerWidth;
        if (config.queryForBanners)
        {
            // The banner's host page comes from the configuration and only its content from the
            // answer, so without a configured page the banners are all skipped in Deliver.
            Deliver(AdUnit.Banner, "banners", units?.banners,
                assets => (config.bannerHtmlContainer, isWide ? assets.ipadBannerUrl : assets.standardBannerUrl));
        }

        // Embedded squares have no host page. The empty host is let through by the exception that
        // Deliver makes for this unit.
        if (config.queryForEmbeddedSquare)
            Deliver(AdUnit.EmbeddedSquare, "embedded squares", units?.embeddedSquares, assets => ("", assets.videoUrl));
        if (config.queryForInterstitials)
            Deliver(AdUnit.Interstitial, "interstitials", units?.interstitials, assets => (assets.htmlUrl, assets.videoUrl));
        if (config.queryForRewarded)
            Deliver(AdUnit.Rewarded, "rewarded", units?.rewarded, assets => (assets.htmlUrl, assets.videoUrl));
    }

    /// <summary>
    /// Turns one unit's part of the answer into waterfall entries, with filesOf picking the host
    /// page and content out of that unit's kind of assets. An ad that lacks either is logged and
    /// skipped while the others go on: a rewarded ad with a video but no page is dropped, an
    /// embedded square with a video is kept.
    /// </summary>
    private void Deliver<TAssets>(
        AdUnit unit, string words, IEnumerable<QueueResponseElement<TAssets>?>? elements,
        Func<TAssets, (string? Host, string? Content)> filesOf) where TAssets : class
    {
        var entries = new List<WaterfallEntry>();
        foreach (var element in elements ?? [])
        {
            // A null element or null assets give two nulls, which the next check rejects. Past
            // that check the element is therefore known to exist.
            var (host, content) = element?.assets is { } assets ? filesOf(assets) : default;
            if (string.IsNullOrEmpty(content) || (string.IsNullOrEmpty(host) && unit != AdUnit.EmbeddedSquare))
                Log.WarningFormat("[qorm] Response for {0} has an ad without assets: `{1}`", words, LogQuote.Of(element?.appId));
            else
                entries.Add(element!.ToEntry(host, content));
        }

        // A missing part of the answer ends here too, as it was read as an empty list. The
        // controller is not called then and keeps the data it had.
        if (entries.Count == 0)
            Log.WarningFormat("[qorm] Response for {0} was successful, but the queue is empty!", words);
        else if (_getAdController?.Invoke(unit) is { } controller)
            controller.SetWaterfallsData(entries);
        else
            Log.Error("[qorm] Could not communicate with Ad Controller to set waterfalls data");
    }
}
