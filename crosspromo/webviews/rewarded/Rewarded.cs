/*
 * A full-screen ad that ends with a result, for which both ways of hiding it go through
 * HideWithResult; plain Hide counts as a reward not earned.
 */
namespace Pryndle.CrossPromo;

public sealed class Rewarded : FullScreenAd
{
    internal Rewarded(AdData ad, string? placement) : base(AdUnit.Rewarded, ad, placement) { }

    /// <summary>Says whether the reward was earned, just before <see cref="WebViewAd.Hidden"/>.</summary>
    public event Action<bool>? HiddenWithResult;

    public bool GrantReward { get; private set; }

    public override void Hide() => HideWithResult(grantReward: false);

    /// <summary>The first result stands.</summary>
    public void HideWithResult(bool grantReward)
    {
        // An ad destroyed before it had a result keeps GrantReward at false and raises neither
        // event here.
        if (IsDestroyed)
            return;

        (IsDestroyed, GrantReward) = (true, grantReward);
        // The result is stored first, so a handler can read GrantReward, and one that calls Hide
        // returns at once.
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }

    private protected override void OpenWebView(string hostPath, string contents) =>
        Plugin.Call("ShowRewarded", Identifier, hostPath, contents, new RewardedAndroidListner());
}
