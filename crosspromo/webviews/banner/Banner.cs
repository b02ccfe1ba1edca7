namespace Pryndle.CrossPromo;

/// <summary>A strip at the edge of the screen. It can be hidden and shown again until it is destroyed.</summary>
public sealed class Banner : WebViewAd
{
    internal Banner(AdData ad, string? placement) : base(AdUnit.Banner, ad, placement) { }

    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        Plugin.Call("HideBanner");
        RaiseHidden();
    }

    public override void Destroy()
    {
        base.Destroy();
        Plugin.Call("UnloadBanner");
    }

    private protected override void OpenWebView(string hostPath, string contents) =>
        Plugin.Call("ShowBanner", Identifier, hostPath, contents);
}
