/*
 * Tries the impression address up to three times in a row, without a pause, and stops at the first
 * success status. After three failures, or with no address, it returns false and so leaves the
 * impression to the next target.
 */
namespace Pryndle.CrossPromo;

/// <summary>Pings the ad's own impression address, when it has one.</summary>
public sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    public int Priority => 0;

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.impressionTrackingUrl))
            return false;

        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (await TryPing(adInfo.impressionTrackingUrl))
                return true;

            Log.WarningFormat("[cp] Can't execute impression request on attempt {0} of {1}.", attempt, Attempts);
        }

        return false;
    }

    /// <summary>
    /// Turns an exception into false, so that a failed request uses up one attempt instead of
    /// ending the loop.
    /// </summary>
    private static async Task<bool> TryPing(string url)
    {
        try
        {
            using var response = await AdHttp.Ping(url);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error)
        {
            // A plain request failure gets only the caller's warning.
            if (error is not HttpRequestException)
                Log.WarningFormat("[cp] Unexpected exception when sending impression.\n{0}", error);

            return false;
        }
    }
}
