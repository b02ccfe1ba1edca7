/*
 * Describes the app and device that ads are wanted for; QueueRequest posts it as the body, and has
 * idfa masked when it logs a bad request.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>The request for ads.</summary>
public sealed class QueuePayload
{
    public string idfa = AdvertisingId.Zero;
    public string idfv = "";
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("device_region")] public string? regionCode;
    [SerializeToJsonAs("device_language")] public string? deviceLanguage;
    [SerializeToJsonAs("ad_units")] public List<string> adUnits = [];
}
