using System.Net;

namespace Pryndle.CrossPromo;

/// <summary>Follows the click address by one redirect, so that a store page opens in the store and not in a browser.</summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private const string StoreHost = "play.google.com";

    public int Priority => 80;

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.clickTrackingUrl))
            return false;

        try
        {
            var target = await Follow(new Uri(adInfo.clickTrackingUrl));
            return Application.OpenUrl(target.Host == StoreHost ? "market://details" + target.Query : target.AbsoluteUri);
        }
        catch (Exception)
        {
            // The next target opens the ad without the server's help.
            return false;
        }
    }

    private static async Task<Uri> Follow(Uri address)
    {
        using var response = await AdHttp.Ping(address.AbsoluteUri, followsRedirects: false);
        return response.StatusCode == HttpStatusCode.Found ? new Uri(address, response.Headers.Location!) : address;
    }
}
