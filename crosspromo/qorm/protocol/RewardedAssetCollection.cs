/*
 * Carries a rewarded ad's page and video addresses, either of which may be null.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

public sealed class RewardedAssetCollection
{
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;
}
