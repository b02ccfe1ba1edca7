using Pryndle.Config;

namespace Pryndle.Consent;

public sealed class ConsentConfigNode : ConfigNode
{
    public const string ConfigKey = "consent";

    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;

    /// <summary>The view that shows all consents for review, if there is one.</summary>
    public string? consentManagementViewTypeName;

    public string? consentStatusDataTypeName;
    public bool maskAdvertisingIdentifierValueWhenNotRequired = true;

    /// <summary>For authoring tools only.</summary>
    public ConsentStatus editorAdvertisingIdentifierConsentStatus = ConsentStatus.Granted;

    public override string Key => ConfigKey;
}
