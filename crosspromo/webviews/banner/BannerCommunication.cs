/*
 * Passes the plug-in's reports on banners, each with the ad's id, to the BannerController that
 * Heard returns; when it returns null, the report goes no further.
 */
namespace Pryndle.CrossPromo;

public sealed class BannerCommunication : AdMessageReceiver<BannerController>
{
    public const string ObjectName = "core_CrossPromo_banners";

    public void OnBannerShown(string id) => Heard(id)?.OnAdExecuted(id, success: true);

    public void OnBannerFailedToShow(string id) => Heard(id)?.OnAdExecuted(id, success: false);

    public void OnBannerClicked(string id) => Heard(id)?.OnAdClicked(id);

    public void OnBannerOverriden(string id) => Heard(id)?.OnAdOverriden(id);

    public void OnBannerUnloaded(string id) => Heard(id)?.OnBannerUnloaded(id);
}
