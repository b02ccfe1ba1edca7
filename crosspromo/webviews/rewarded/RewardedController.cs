/*
 * Runs rewarded ads, taking the flag of a hidden event as the reward's result; an id for which
 * TakeHidden returns null changes nothing.
 */
namespace Pryndle.CrossPromo;

public sealed class RewardedController : WebViewAdController<Rewarded>
{
    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    public void OnAdHidden(string id, bool grantReward) => TakeHidden(id)?.HideWithResult(grantReward);

    private protected override Rewarded CreateAd(AdData data, string? placement) => new(data, placement);

    private protected override void OnHiddenEvent(string id, bool flag) => OnAdHidden(id, flag);
}
