namespace Pryndle.CrossPromo;

public sealed class Interstitial : FullScreenAd
{
    internal Interstitial(AdData ad, string? placement) : base(AdUnit.Interstitial, ad, placement) { }

    private bool _isHidden;

    /// <summary>
    /// Ends the ad for its caller. The plug-in is not told, and its web view stays until the user closes it. Those who
    /// hear <see cref="WebViewAd.Hidden"/> still find the ad whole; it is disposed once they have, and hears no more.
    /// </summary>
    public override void Hide()
    {
        if (IsDestroyed || _isHidden)
            return;

        _isHidden = true;
        RaiseHidden();
        IsDestroyed = true;
    }

    private protected override void OpenWebView(string hostPath, string contents) =>
        Plugin.Call("ShowInterstitial", Identifier, hostPath, contents);
}
