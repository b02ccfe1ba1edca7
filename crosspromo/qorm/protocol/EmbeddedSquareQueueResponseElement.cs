/*
 * Binds the shared ad fields to the embedded square's single video address.
 */
namespace Pryndle.CrossPromo.Qorm;

public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement<EmbeddedSquareAssetCollection>;
