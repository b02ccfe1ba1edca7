/*
 * Wraps the placement's next ready queue element in an EmbeddedSquare, requiring only the content
 * file because the square plays it without a host page.
 */
namespace Pryndle.CrossPromo;

public sealed class EmbeddedSquareController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string? placement) =>
        QueueOf(placement)?.GetNextReadyQueueElement(requireHostContent: false, requireAssetContent: true) is { } ad
            ? new EmbeddedSquare(ad.localContentAssetUrl, ad.InfoAt(placement))
            : null;
}
