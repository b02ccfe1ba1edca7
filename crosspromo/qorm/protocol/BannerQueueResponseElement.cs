/*
 * Gives the ad element a concrete type whose files are banner addresses.
 */
namespace Pryndle.CrossPromo.Qorm;

public sealed class BannerQueueResponseElement : QueueResponseElement<BannerAssetCollection>;
