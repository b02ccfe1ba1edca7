/*
 * Supplies the sender's identifiers to derived payloads; until assigned, idfa is
 * AdvertisingId.Zero and idfv is empty, not null.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Who an event comes from.</summary>
public abstract class PayloadBase
{
    [SerializeToJsonAs("tracking_idfa")] public string idfa = AdvertisingId.Zero;
    [SerializeToJsonAs("tracking_idfv")] public string idfv = "";
    [SerializeToJsonAs("app_id")] public string? appId;
}
