/*
 * Starts the cross-promotion feature from its configuration and answers requests for ads.
 * Initialize creates the configured waterfalls source, prepares the impression and click targets,
 * the filter and the unit controllers, and only then starts the source, which hands its ad lists
 * to those controllers. A request goes from an ad type to its AdUnit, then to that unit's
 * controller, which picks an ad for the placement. When the caller names no placement, the default
 * one comes from the configuration, so such requests depend on Initialize having read it.
 */
using Pryndle.Advertisements;
using Pryndle.Assets;
using Pryndle.Consent;
using Pryndle.Metadata;

namespace Pryndle.CrossPromo;

/// <summary>Hands out the publisher's own ads for its other apps, once their files are on disk.</summary>
[InitializeAfterServices(typeof(IConsentService), typeof(IAdvertisementsService), typeof(IApplicationMetadataService))]
[RequiredServices(typeof(IAssetsService))]
public sealed partial class CrossPromoService : ICoreService
{
    private readonly IAdUnitController _embeddedSquareController = new EmbeddedSquareController();
    private readonly IAdUnitController _bannerController = new BannerController();
    private readonly IAdUnitController _interstitialController = new InterstitialController();
    private readonly IAdUnitController _rewardedController = new RewardedController();
    private readonly IAdFilter _adFilter = new LocalAdFilter();
    private CrossPromoConfigNode? _config;

    public bool IsInitialized { get; private set; }

    public IWaterfallsSource? WaterfallsSource { get; set; }

    public AssetsDownloadManager AssetsDownloadManager { get; } = new();

    /// <summary>For the ads and their queues, which only exist where the service does.</summary>
    internal static CrossPromoService Installed =>
        Core.GetService<CrossPromoService>() ?? throw new InvalidOperationException("There is no cross-promotion service.");

    /// <summary>
    /// Builds a new array at each read; its order is the order in which controllers are initialized
    /// and deinitialized.
    /// </summary>
    private IAdUnitController[] Controllers =>
        [_embeddedSquareController, _bannerController, _interstitialController, _rewardedController];

    /// <summary>
    /// Compares exact types, so typeof(Banner) gives AdUnit.Banner, while IAd itself satisfies the
    /// generic constraint of GetAd and IsAdAvailable but ends in the ArgumentException.
    /// </summary>
    public static AdUnit ConvertTypeToAdUnit(Type type) => type switch
    {
        _ when type == typeof(EmbeddedSquare) => AdUnit.EmbeddedSquare,
        _ when type == typeof(Banner) => AdUnit.Banner,
        _ when type == typeof(Interstitial) => AdUnit.Interstitial,
        _ when type == typeof(Rewarded) => AdUnit.Rewarded,
        _ => throw new ArgumentException($"Unsupported ad type: {type.Name}"),
    };

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, DefaultPlacementOf(adUnit));

    /// <summary>
    /// A null or empty placement means false without asking the controller. That covers the default
    /// placement before the configuration is read, when DefaultPlacementOf gives null.
    /// </summary>
    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public bool IsAdAvailable<T>() where T : class, IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)));

    public bool IsAdAvailable<T>(string? placement) where T : class, IAd =>
        IsAdAvailable(ConvertTypeToAdUnit(typeof(T)), placement);

    /// <summary>A new object at each call, for the same ad until its impression is recorded. Null when none is ready.</summary>
    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, DefaultPlacementOf(adUnit));

    /// <summary>
    /// Unlike IsAdAvailable, passes a null or empty placement on, so the controller decides what
    /// that means.
    /// </summary>
    public IAd? GetAd(AdUnit adUnit, string? placement) => GetAdUnitController(adUnit).GetAdForPlacement(placement);

    public T? GetAd<T>() where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T))) as T;

    public T? GetAd<T>(string? placement) where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T)), placement) as T;

    /// <summary>
    /// Only asks the filter; GetAd in this class does not, so a caller that wants the filter's
    /// verdict asks here.
    /// </summary>
    public bool CanShowAd(AdFilterArgs args) => _adFilter.CanShowAd(args);

    public IAdUnitController GetAdUnitController(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => _embeddedSquareController,
        AdUnit.Banner => _bannerController,
        AdUnit.Interstitial => _interstitialController,
        AdUnit.Rewarded => _rewardedController,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>
    /// Null both while no configuration is loaded and when the loaded one holds null for this unit.
    /// An undefined AdUnit value throws in either case.
    /// </summary>
    public AdUnitConfiguration? GetAdUnitConfiguration(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => _config?.embeddedSquareConfiguration,
        AdUnit.Banner => _config?.bannerConfiguration,
        AdUnit.Interstitial => _config?.interstitialConfiguration,
        AdUnit.Rewarded => _config?.rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    void ICoreServiceBase.Initialize()
    {
        _config = CrossPromoConfigNode.Read();
        // Set before the source starts, so that the configured limit already holds when ads begin
        // to arrive.
        AssetsDownloadManager.MaximumActiveDownloads = _config.maximumConcurrentDownloads;
        // Without a source the service stays uninitialized: targets, filter and controllers are
        // left untouched, though the configuration stays loaded.
        if (CreateSource(_config.waterfallsSource) is not { } source)
            return;

        (WaterfallsSource, IsInitialized) = (source, true);
        CreateTargets(_impressionTargets);
        CreateTargets(_clickTargets);
        _adFilter.Initialize();
        Array.ForEach(Controllers, controller => controller.Initialize());
        // Comes last because the source delivers ads through GetAdUnitController, and the
        // controllers must be initialized by then.
        source.Initialize(GetAdUnitController);
    }

    void ICoreServiceBase.Deinitialize()
    {
        // Done before the check because WaterfallsSource can also be set from outside, without a
        // successful Initialize. It also stops the source before the controllers it feeds.
        WaterfallsSource?.Deinitialize();
        if (!IsInitialized)
            return;

        DropTargets(_impressionTargets);
        DropTargets(_clickTargets);
        Array.ForEach(Controllers, controller => controller.Deinitialize());
        _adFilter.Deinitialize();
        AssetsDownloadManager.StopAllDownloads();
        (_config, IsInitialized) = (null, false);
    }

    private static IWaterfallsSource? CreateSource(string? typeName)
    {
        const string Failure = "Could not initialize Cross Promo service. The waterfall source ";
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error(Failure + "is not set!");
            return null;
        }

        // Resolves former names too, so a configuration that still holds a renamed class's old
        // name can find it.
        var type = ReflectionUtility.GetTypeIncludingFormerNames(typeName);
        var source = ReflectionUtility.CreateInstanceOf<IWaterfallsSource>(type);
        if (source is null)
            Log.Error(Failure + "instance type is not assignable to IWaterfallsSource!");

        return source;
    }

    private string? DefaultPlacementOf(AdUnit adUnit) => GetAdUnitConfiguration(adUnit)?.defaultPlacementIdentifier;
}
