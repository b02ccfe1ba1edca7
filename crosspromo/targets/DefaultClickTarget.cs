namespace Pryndle.CrossPromo;

/// <summary>The last resort: opens the ad's alternative address, or else leaves its click address to the browser.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    public int Priority => -1000;

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.alternativeClickUrl))
            return !string.IsNullOrEmpty(adInfo.clickTrackingUrl) && Application.OpenUrl(adInfo.clickTrackingUrl);

        var tracking = AdHttp.Ping(adInfo.clickTrackingUrl);
        var isOpened = Application.OpenUrl(adInfo.alternativeClickUrl);
        using var response = await tracking;
        return isOpened;
    }
}
