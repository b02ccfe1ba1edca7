/*
 * Stores the application's legal links, general and per language, with its store identifier and
 * attribution endpoint. UpgradeVersion moves stored settings from the former endpoint to the
 * present one.
 */
using Pryndle.Config;

namespace Pryndle.Metadata;

public sealed class ApplicationMetadataConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "core_applicationMetadata";
    public const string AttributionReportEndpoint = "https://attribution.varnook.example";
    public const string FormerAttributionReportEndpoint = "https://reports.varnook.example";

    public int companyIndex;
    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls>? localizedUrls = [];
    public string? advertisingAttributionReportEndpoint = AttributionReportEndpoint;
    public string? appStoreId;

    public override string Key => ConfigKey;

    /// <summary>
    /// True only when something was changed. A custom or null endpoint is left alone, and a second
    /// call returns false.
    /// </summary>
    public bool UpgradeVersion()
    {
        if (advertisingAttributionReportEndpoint != FormerAttributionReportEndpoint)
            return false;

        advertisingAttributionReportEndpoint = AttributionReportEndpoint;
        return true;
    }
}
