/*
 * Runs interstitials on top of the shared web view controller, hearing of them through a proxy
 * that Initialize sets up and Deinitialize removes. A report that an ad was hidden, from the proxy
 * or through OnHiddenEvent, ends in Interstitial.Hide, which does nothing for an ad already hidden
 * or destroyed.
 */
namespace Pryndle.CrossPromo;

public sealed class InterstitialController : WebViewAdController<Interstitial>
{
    private InterstitialCommunication? _platformProxy;

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    public override void Initialize()
    {
        base.Initialize();
        _platformProxy = NativeProxyUtility.GetOrAddNativeProxy<InterstitialCommunication>(InterstitialCommunication.ObjectName);
        _platformProxy.Initialize(this);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        _platformProxy?.Deinitialize();
        _platformProxy = null;
        NativeProxyUtility.RemoveNativeProxy<InterstitialCommunication>(InterstitialCommunication.ObjectName);
    }

    public void OnAdHidden(string id) => TakeHidden(id)?.Hide();

    private protected override Interstitial CreateAd(AdData data, string? placement) => new(data, placement);

    private protected override void OnHiddenEvent(string id, bool flag) => OnAdHidden(id);
}
