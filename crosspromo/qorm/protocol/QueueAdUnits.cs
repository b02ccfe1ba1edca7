using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Each unit's ads, in the order to show them in.</summary>
public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")] public List<BannerQueueResponseElement?>? banners;
    [SerializeToJsonAs("interstitial")] public List<InterstitialQueueResponseElement?>? interstitials;
    public List<RewardedQueueResponseElement?>? rewarded;
    [SerializeToJsonAs("video")] public List<EmbeddedSquareQueueResponseElement?>? embeddedSquares;
}
