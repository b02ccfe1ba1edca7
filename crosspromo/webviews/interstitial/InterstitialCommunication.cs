/*
 * Hands the plug-in's reports on interstitials, with the ad's id, to the InterstitialController
 * that Heard returns, and drops a report when it returns null.
 */
namespace Pryndle.CrossPromo;

public sealed class InterstitialCommunication : AdMessageReceiver<InterstitialController>
{
    public const string ObjectName = "core_CrossPromo_Interstitials";

    public void OnAdShown(string id) => Heard(id)?.OnAdExecuted(id, success: true);

    public void OnAdFailedToShow(string id) => Heard(id)?.OnAdExecuted(id, success: false);

    public void OnAdClicked(string id) => Heard(id)?.OnAdClicked(id);

    public void OnAdHidden(string id) => Heard(id)?.OnAdHidden(id);
}
