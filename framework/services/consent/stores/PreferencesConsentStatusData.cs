namespace Pryndle.Consent;

/// <summary>Keeps the decisions in the preferences, which save themselves.</summary>
public sealed class PreferencesConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType consentType) => Read(consentType);

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        Preferences.Set(KeyOf(consentType), (int)consentStatus);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);

    internal static string KeyOf(ConsentType type) => $"consent_status_{type}";

    /// <summary>A stored number that is no decision counts as none.</summary>
    internal static ConsentStatus Read(ConsentType type) =>
        (ConsentStatus)Preferences.GetInt(KeyOf(type)) is var stored && Enum.IsDefined(stored) ? stored : ConsentStatus.Unknown;
}
