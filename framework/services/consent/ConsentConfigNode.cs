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

    /// <summary>
    /// What the shipped configuration says: the privacy pop-up asks at the first start, and the decisions are kept in the
    /// preferences. It stands in for a configuration that names a view or a store that cannot be used.
    /// </summary>
    public static ConsentConfigNode BuiltIn() => new()
    {
        consentStatusDataTypeName = typeof(PreferencesConsentStatusData).FullName,
        consentTypeViewConfigurations =
        [
            new()
            {
                consentType = ConsentType.PrivacyPolicy | ConsentType.Analytics,
                consentViewTypeName = typeof(PrivacyPolicyView).FullName,
                askForConsentAutomatically = true,
            },
            new()
            {
                consentType = ConsentType.AdvertisingIdentifier,
                consentViewTypeName = typeof(AdvertisingIdentifierConsentView).FullName,
            },
        ],
    };

    /// <summary>The first type name that does not lead to a view or a store that can be made; null when all do.</summary>
    public string? FindUnusableTypeName()
    {
        if (!IsUsable(consentStatusDataTypeName, typeof(IConsentStatusData)))
            return consentStatusDataTypeName ?? "";

        var views = (consentTypeViewConfigurations ?? []).Select(view => view?.consentViewTypeName);
        return views.Append(consentManagementViewTypeName)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name) && !IsUsable(name, typeof(IConsentView)));
    }

    private static bool IsUsable(string? typeName, Type wanted)
    {
        Type? type;
        try
        {
            type = ReflectionUtility.GetTypeIncludingFormerNames(typeName);
        }
        catch (TypeLoadException)
        {
            // A malformed name is an error that may be thrown; here it only means that the name leads nowhere.
            return false;
        }

        return type is not null && ReflectionUtility.Fits(type, wanted) && type.GetConstructor(Type.EmptyTypes) is not null;
    }
}
