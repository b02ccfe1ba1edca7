namespace Pryndle;

/// <summary>The services' types that the start-up or the configuration reaches by name, in their order of discovery.</summary>
public static class ServiceTypes
{
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(Metadata.ApplicationMetadataService),
        typeof(Advertisements.AdvertisementsService),
        typeof(Consent.ConsentService),
        typeof(Firebase.AndroidFirebaseCrashlyticsService),
        typeof(Firebase.AndroidFirebaseRemoteConfigService),
        typeof(Firebase.AndroidFirebaseService),
        typeof(Localization.LocalizationService),
        typeof(Assets.AssetsService),

        typeof(Advertisements.AndroidAdvertisingIdentifierStatusProvider),
        typeof(Consent.AndroidAdvertisingIdentifierStatusData),
        typeof(Consent.PreferencesConsentStatusData),
        typeof(Consent.DataServiceConsentStatusData),
        typeof(Consent.PrivacyPolicyView),
        typeof(Consent.AdvertisingIdentifierConsentView),
        typeof(Localization.Internal.LocalizedTextSetter),
    ];
}
