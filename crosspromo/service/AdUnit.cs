/*
 * Numbers the ad units explicitly, so that reordering the members changes no value.
 */
namespace Pryndle.CrossPromo;

public enum AdUnit
{
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
