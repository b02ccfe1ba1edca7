namespace Haulworks.Game;

/// <summary>The addresses of the publisher's legal pages.</summary>
public static class LegalConstants
{
    public const string TermsOfServiceUrl = "https://haulworks.example/terms";
    public const string PrivacyPolicyUrl = "https://haulworks.example/privacy";
}
