/*
 * Holds the cross-promotion settings stored under one configuration key. The service reads them
 * when it initializes, and EmbeddedSquare calls Read again at each click to choose its behaviour.
 */
using Pryndle.Config;

namespace Pryndle.CrossPromo;

public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigKey = "CrossPromo";

    /// <summary>The full name of an <see cref="IWaterfallsSource"/> class.</summary>
    public string? waterfallsSource;

    /// <summary>
    /// The unit configurations may be null, so readers use null-conditional access; a missing
    /// square configuration makes a click show the next video.
    /// </summary>
    public EmbeddedSquareAdUnitConfiguration? embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration? bannerConfiguration = new();
    public InterstitialConfiguration? interstitialConfiguration = new();
    public RewardedConfiguration? rewardedConfiguration = new();

    /// <summary>For another platform's build.</summary>
    public string? iosSchemaTranslationUrl = "https://content.varnook.example/Schemes/com.zv.translation.csv";

    public int maximumConcurrentDownloads = AssetsDownloadManager.DefaultMaximumActiveDownloads;

    public override string Key => ConfigKey;

    internal static CrossPromoConfigNode Read() => Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(ConfigKey);
}
