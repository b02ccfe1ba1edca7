/*
 * Forms the root of the server's answer; both fields may be null, so check them.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

public sealed class QueueResponse
{
    [SerializeToJsonAs("app")] public string? appId;
    [SerializeToJsonAs("ad_units")] public QueueAdUnits? queueAdUnits;
}
