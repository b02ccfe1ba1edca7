using System.Text.Json.Nodes;
using Pryndle.CrossPromo.Qorm;

namespace Haulworks.Plugins;

/// <summary>The web views and the server that the cross-promotion client talks to.</summary>
internal static class CrossPromoStandIns
{
    /// <summary>Returns the change to the configuration that leads the client to the local server.</summary>
    public static Action<JsonObject>? Install(PublisherOptions options)
    {
        var webView = new FullScreenWebView(options.Skin, options.Faults);
        PluginBridge.Register("com.varnook.crosspromotion.WebViewBanner", new WebViewBannerPlugin(options.Skin, options.Faults));
        PluginBridge.Register("com.varnook.crosspromotion.WebViewInterstitial", new WebViewInterstitialPlugin(webView));
        PluginBridge.Register("com.varnook.crosspromotion.WebViewRewarded", new WebViewRewardedPlugin(webView));

        var server = CrossPromoServer.Start(options.CrossPromoPort, options.Faults);
        return server is null ? null : config => PointAt(server.Address, config);
    }

    /// <summary>An address that the settings give stands.</summary>
    private static void PointAt(string address, JsonObject config)
    {
        var node = config[QormConfigNode.ConfigKey] ??= new JsonObject();
        node[nameof(QormConfigNode.serviceUrl)] ??= address;
        node[nameof(QormConfigNode.bannerHtmlContainer)] ??= address + CrossPromoSite.BannerPage;
    }
}
