namespace Pryndle.CrossPromo;

/// <summary>The proof of an impression that some stores ask for before they attribute an install.</summary>
public interface IAdSignature
{
    string Signature { get; }

    string Nonce { get; }

    long Timestamp { get; }

    ushort CampaignId { get; }

    string PromotedAppId { get; }

    string PromotingAppId { get; }
}
