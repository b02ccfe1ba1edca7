/*
 * Keeps the loaded banner in one field, which showing, hiding and unloading share, and reports
 * what happens by messages that carry the banner's id.
 */
using Pryndle.CrossPromo;

namespace Haulworks.Plugins;

/// <summary>Holds one banner at a time, which stays loaded while it is hidden.</summary>
internal sealed class WebViewBannerPlugin(IOverlaySkin skin, PluginFaults faults)
{
    private (string Id, BannerFrame Frame)? _loaded;

    public void ShowBanner(string id, string hostPath, string contents)
    {
        // The banner already loaded is shown again without reading its files. When another one
        // fails to load, the old one stays as it was, and only the new id is reported as failed.
        if (_loaded?.Id != id && !TryLoad(id, hostPath, contents))
        {
            Report("OnBannerFailedToShow", id);
            return;
        }

        _loaded?.Frame.IsVisible = true;
        Report("OnBannerShown", id);
    }

    public void HideBanner() => _loaded?.Frame.IsVisible = false;

    public void UnloadBanner() => Drop("OnBannerUnloaded");

    private static void Report(string message, string id) =>
        PluginBridge.SendMessage(BannerCommunication.ObjectName, message, id);

    private bool TryLoad(string id, string hostPath, string contents)
    {
        if (faults.FailsWebViewDisplay || AdPage.Load(hostPath, contents) is not { } page)
            return false;

        // Dropped only once the new page has loaded, so the old banner's message comes before the
        // new one's "OnBannerShown".
        Drop("OnBannerOverriden");
        var frame = new BannerFrame(skin, page.Backdrop);
        page.AddCreative(frame.Stage, BannerFrame.Size);
        frame.Button.Clicked += () => Report("OnBannerClicked", id);
        _loaded = (id, frame);
        return true;
    }

    private void Drop(string message)
    {
        if (_loaded is not var (id, frame))
            return;

        // Emptied first, so that no banner counts as loaded while the frame closes and the message
        // goes out.
        _loaded = null;
        frame.Close();
        Report(message, id);
    }
}
