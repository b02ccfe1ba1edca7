/*
 * Shows a rewarded ad and passes its events to the given listener.
 */
namespace Haulworks.Plugins;

/// <summary>Reports to the listener that comes with each ad.</summary>
internal sealed class WebViewRewardedPlugin(FullScreenWebView webView)
{
    public void ShowRewarded(string id, string hostPath, string contents, PluginListener listener)
    {
        var view = webView.TryShow(hostPath, contents, isRewarded: true, clicked: () => Report("click", ""));
        view?.Closed += isRewardEarned => Report("hidden", isRewardEarned.ToString());
        // A failure has no event of its own: it is "shown" with "False". "hidden" likewise carries
        // "True" or "False", for the reward.
        Report("shown", (view is not null).ToString());

        void Report(string eventId, string data) => listener.Notify("OnAdEventReceived", id, eventId, data);
    }
}
