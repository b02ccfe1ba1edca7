namespace Pryndle.Consent;

/// <summary>Keeps the user's decisions, and asks for those that are missing.</summary>
[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    /// <summary>Raised once for each single type whose status a view or the device has changed.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>Takes one single type, never a combination.</summary>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Stores the status for each type of the set, without saving it or telling anyone.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus);

    /// <summary>Shows the configured views in turn. Their answers only count when all of them succeed.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
