namespace Pryndle.Metadata;

/// <summary>The application's store identifier, and its legal links in the device's language.</summary>
[ServiceIdentifyingType]
public interface IApplicationMetadataService : ICoreService
{
    string StoreApplicationIdentifier { get; }

    string? GetPrivacyPolicyUrl();

    string? GetTermsOfServiceUrl();
}
