namespace Pryndle.Metadata;

/// <summary>The legal links for the language with that two-letter code.</summary>
public sealed class LocalizedPrivacyPolicyUrls
{
    public string? isoLanguageCode;
    public string? privacyPolicyUrl;
    public string? termsOfServiceUrl;
}
