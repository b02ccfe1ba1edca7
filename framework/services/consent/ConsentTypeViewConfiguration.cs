namespace Pryndle.Consent;

/// <summary>Which view asks for a set of consents, and whether it does so by itself at the start.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;
    public bool askForConsentAutomatically;
}
