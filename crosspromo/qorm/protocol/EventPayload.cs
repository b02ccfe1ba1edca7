/*
 * Describes one display event as JSON, adding the promoted app and the addresses involved to the
 * sender's identity inherited from PayloadBase.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Tells the server that an ad was displayed.</summary>
public sealed class EventPayload : PayloadBase
{
    [SerializeToJsonAs("event_type")] public string eventType = "display";
    /// <summary>
    /// Goes out under "placement_name", although the field is named for the unit.
    /// </summary>
    [SerializeToJsonAs("placement_name")] public string? adUnitType;
    [SerializeToJsonAs("promoted_app_name")] public string? promotedAppName;
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    [SerializeToJsonAs("promoted_app_type")] public string? promotedAppType;
    [SerializeToJsonAs("url")] public string? clickTrackingUrl;
    [SerializeToJsonAs("asset")] public string? assetUrl;
}
