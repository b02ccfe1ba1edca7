using Pryndle.Advertisements;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Fetches the device's advertising identifier, and keeps it out of the log.</summary>
internal static class AdvertisingId
{
    /// <summary>Sent in place of an identifier that may not, or cannot, be had.</summary>
    public const string Zero = "00000000-0000-0000-0000-000000000000";

    private const string Masked = "********-****-****-****-************";

    public static void WarnOfMissingConsentService() => Log.Warning(
        "[qorm] Consent Service implementation is not available in project. App might be liable for using IDFA w/o consent.");

    /// <summary>Null when the device could not even be asked.</summary>
    public static async Task<string?> Fetch(IAdvertisementsService advertisements)
    {
        try
        {
            var status = await advertisements.GetAdvertisingIdentifierStatusAsync()
                ?? throw new InvalidOperationException("The platform gave no status.");
            if (!status.IsSupported)
                Log.Info("[qorm] This platform does not support advertising identifier.");
            else if (!string.IsNullOrEmpty(status.ErrorMessage))
                Log.Error("[qorm] There was an error fetching advertising identifier " + status.ErrorMessage);
            else
                return status.AdvertisingIdentifier ?? Zero;

            return Zero;
        }
        catch (Exception error)
        {
            Log.Error("[qorm] Error fetching Advertising Identifier. " + error.Message);
            return null;
        }
    }

    /// <summary>For a line that quotes a request, or an answer that may echo it.</summary>
    public static string Mask(string line, string idfa) =>
        idfa is "" or Zero ? line : line.Replace(idfa, Masked, StringComparison.OrdinalIgnoreCase);
}
