namespace Pryndle.CrossPromo;

public sealed class Interstitial : FullScreenAd
{
    internal Interstitial(AdData ad, string? placement) : base(AdUnit.Interstitial, ad, placement) { }

    /// <summary>Ends the ad for its caller. The plug-in is not told, and its web view stays until the user closes it.</summary>
    public override void Hide()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RaiseHidden();
    }

    private protected override void OpenWebView(string hostPath, string contents) =>
        Plugin.Call("ShowInterstitial", Identifier, hostPath, contents);
}
