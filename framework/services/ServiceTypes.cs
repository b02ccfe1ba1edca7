namespace Pryndle;

/// <summary>The services' types that the start-up or the configuration reaches by name, in their order of discovery.</summary>
public static class ServiceTypes
{
    public static IReadOnlyList<Type> Basic { get; } =
    [
        typeof(Metadata.ApplicationMetadataService),
        typeof(Advertisements.AdvertisementsService),
        typeof(Consent.ConsentService),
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

    /// <summary>The bridges to the analytics plug-ins, which start after all other services.</summary>
    public static IReadOnlyList<Type> Bridges { get; } =
    [
        typeof(Firebase.AndroidFirebaseCrashlyticsService),
        typeof(Firebase.AndroidFirebaseRemoteConfigService),
        typeof(Firebase.AndroidFirebaseService),
    ];
}
