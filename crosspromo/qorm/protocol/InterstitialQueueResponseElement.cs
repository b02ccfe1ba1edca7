/*
 * Binds the shared ad fields to an interstitial's page and video.
 */
namespace Pryndle.CrossPromo.Qorm;

public sealed class InterstitialQueueResponseElement : QueueResponseElement<InterstitialAssetCollection>;
