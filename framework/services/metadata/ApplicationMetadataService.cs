/*
 * Serves the legal links and the store identifier from the configuration read in Initialize. Until
 * then an empty default node stands in, so the getters can already be called.
 */
namespace Pryndle.Metadata;

public sealed class ApplicationMetadataService : CoreService, IApplicationMetadataService
{
    private ApplicationMetadataConfigNode _config = new();

    public string StoreApplicationIdentifier { get; private set; } = "";

    /// <summary>
    /// A matching entry wins outright: if its link is null, null is returned and not the general
    /// link.
    /// </summary>
    public string? GetPrivacyPolicyUrl() => FindLocalizedUrls() is { } urls ? urls.privacyPolicyUrl : _config.privacyPolicyUrl;

    public string? GetTermsOfServiceUrl() => FindLocalizedUrls() is { } urls ? urls.termsOfServiceUrl : _config.termsOfServiceUrl;

    protected override void Initialize()
    {
        StoreApplicationIdentifier = Application.Identifier;
        _config = Core.Config.GetConfigNode<ApplicationMetadataConfigNode>(ApplicationMetadataConfigNode.ConfigKey);
    }

    protected override void Deinitialize() { }

    /// <summary>
    /// Compares only the language, so a device set to "de-AT" matches an entry "DE". The first
    /// match is used.
    /// </summary>
    private LocalizedPrivacyPolicyUrls? FindLocalizedUrls() => _config.localizedUrls?.Find(urls => string.Equals(
        urls.isoLanguageCode, SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName, StringComparison.OrdinalIgnoreCase));
}
