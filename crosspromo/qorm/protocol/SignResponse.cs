/*
 * Receives a signature answer in public fields, which carry the JSON keys, and shows them
 * read-only through IAdSignature. The explicit implementations make the properties reachable only
 * through that interface.
 */
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

public sealed class SignResponse : IAdSignature
{
    /// <summary>
    /// The strings start empty and the numbers at zero, so an unfilled answer is not null.
    /// </summary>
    [SerializeToJsonAs("promoted_app")] public string promotedAppId = "";
    [SerializeToJsonAs("source_app")] public string promotingAppId = "";
    public string nonce = "";
    public string signature = "";
    [SerializeToJsonAs("campaign_id")] public ushort campaignId;
    public long timestamp;

    string IAdSignature.Signature => signature;

    string IAdSignature.Nonce => nonce;

    long IAdSignature.Timestamp => timestamp;

    ushort IAdSignature.CampaignId => campaignId;

    string IAdSignature.PromotedAppId => promotedAppId;

    string IAdSignature.PromotingAppId => promotingAppId;
}
