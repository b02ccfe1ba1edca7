/*
 * Turns network and cross-promotion videos into the same outcomes: success, fail or cancel.
 * ShowRewarded hands over to the base class's Show, which picks the source. Provider events and
 * cross-promotion callbacks then go through the same virtual methods, so an override in a derived
 * class sees both. When a cross-promotion video has ended, another is fetched.
 */
using Pryndle.CrossPromo;

namespace Varnook.Zevrant;

/// <summary>Rewarded ads from the network and from cross-promotion, behind one set of events and their handlers.</summary>
public class RewardedMechanism() : FullscreenMechanism<Rewarded>(AdUnit.Rewarded, "QormRewardedInterval")
{
    public event Action? VideoCachedSuccessfulEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCanceledEvent;

    public event Action? VideoClickEvent;

    /// <summary>Once there is a network, only its ads count: a reward is not offered for an ad that earns nothing.</summary>
    public bool IsRewardedReady(string placement) => Provider?.IsVideoAvailable(placement) ?? IsCpRewardedReady();

    /// <summary>
    /// More than a check: with an interval of 0 or above it fetches an ad if none is held, and
    /// below 0 it returns false.
    /// </summary>
    public bool IsCpRewardedReady() => HoldCrossPromoAd();

    public bool IsRewardedShowed() => Provider?.IsVideoShowed() ?? false;

    public void ShowRewarded(string placement) => Show(placement);

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent(string placement) => VideoDisplayEvent?.Invoke(placement);

    protected virtual void OnVideoSuccessEvent() => VideoSuccessEvent?.Invoke();

    protected virtual void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);

    protected virtual void OnVideoCanceledEvent() => VideoCanceledEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    private protected override void ListenTo(IAdsProvider provider)
    {
        provider.VideoCachedSuccessfulEvent += OnVideoCachedSuccessfulEvent;
        provider.VideoDisplayEvent += OnVideoDisplayEvent;
        provider.VideoSuccessEvent += OnVideoSuccessEvent;
        provider.VideoFailEvent += OnVideoFailEvent;
        provider.VideoCaneceledEvent += OnVideoCanceledEvent;
        provider.VideoClickEvent += OnVideoClickEvent;
    }

    /// <summary>
    /// Unlike IsRewardedReady, this is false without a provider, so Show goes on to cross-promotion
    /// and does not reach ShowNetworkAd, which needs one.
    /// </summary>
    private protected override bool IsNetworkReady(string placement) => Provider?.IsVideoAvailable(placement) ?? false;

    private protected override void ShowNetworkAd(string placement) => Provider!.ShowVideo(placement);

    private protected override void ReportNothingToShow() => OnVideoFailEvent(LastPlacement);

    private protected override void OnCrossPromoClicked() => OnVideoClickEvent();

    private protected override void OnCrossPromoShown() => OnVideoDisplayEvent(LastPlacement);

    private protected override void OnCrossPromoEnded(bool hasFailed)
    {
        // Dropped first, so that a handler which asks for another video is not given this one again.
        var isRewarded = CrossPromoAd is { GrantReward: true };
        // GrantReward has to be read before this call, which sets CrossPromoAd to null; read
        // afterwards, an earned reward would be reported as a cancel.
        DropCrossPromoAd();
        if (hasFailed)
            OnVideoFailEvent(LastPlacement);
        else if (isRewarded)
            OnVideoSuccessEvent();
        else
            OnVideoCanceledEvent();

        // Runs after the outcome has been reported; if a handler's own show already holds a new
        // ad, that one is kept.
        HoldCrossPromoAd();
    }
}
