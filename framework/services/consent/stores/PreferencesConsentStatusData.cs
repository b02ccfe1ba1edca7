namespace Pryndle.Consent;

/// <summary>Keeps the decisions in the preferences, which save themselves.</summary>
public sealed class PreferencesConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType consentType) => (ConsentStatus)Preferences.GetInt(KeyOf(consentType));

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        Preferences.Set(KeyOf(consentType), (int)consentStatus);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);

    internal static string KeyOf(ConsentType type) => $"consent_status_{type}";
}
