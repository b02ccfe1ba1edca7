using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Asks for an <see cref="IAdSignature"/>, on the platforms that need one.</summary>
public sealed class SignRequest
{
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    [SerializeToJsonAs("source_app_id")] public string? promotingAppId;
    [SerializeToJsonAs("ad_unit")] public string? adUnit;
    [SerializeToJsonAs("api_version")] public string apiVersion = "2.1";
    [SerializeToJsonAs("fidelity_type")] public ushort fidelityType;
}
