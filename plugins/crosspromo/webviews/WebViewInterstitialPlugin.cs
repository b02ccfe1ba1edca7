/*
 * Shows an interstitial and turns its outcome into messages with the ad's id.
 */
using Pryndle.CrossPromo;

namespace Haulworks.Plugins;

/// <summary>Reports through messages to a scene object.</summary>
internal sealed class WebViewInterstitialPlugin(FullScreenWebView webView)
{
    public void ShowInterstitial(string id, string hostPath, string contents)
    {
        var view = webView.TryShow(hostPath, contents, isRewarded: false, clicked: () => Report("OnAdClicked"));
        // Skipped when there is no view, so an ad that failed to show never reports "OnAdHidden".
        // The reward flag is ignored here.
        view?.Closed += _ => Report("OnAdHidden");
        Report(view is null ? "OnAdFailedToShow" : "OnAdShown");

        void Report(string message) => PluginBridge.SendMessage(InterstitialCommunication.ObjectName, message, id);
    }
}
