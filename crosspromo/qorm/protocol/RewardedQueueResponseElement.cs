/*
 * Binds the shared ad fields to a rewarded ad's page and video.
 */
namespace Pryndle.CrossPromo.Qorm;

public sealed class RewardedQueueResponseElement : QueueResponseElement<RewardedAssetCollection>;
