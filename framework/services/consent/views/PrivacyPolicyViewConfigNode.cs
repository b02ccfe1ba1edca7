using Pryndle.Config;
using Pryndle.Metadata;

namespace Pryndle.Consent;

/// <summary>The pop-up's texts, each as a translation key and as the literal that stands in without localization.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string ConfigKey = "core.default_pp_screen";

    public bool pauseEngineWhenDisplayingPopup = true;
    public bool useLocalizationModule = true;
    public string popupTitleKey = "pp_popup_title";
    public string popupTitleText = "Important Notice";
    public string popupContentKey = "pp_popup_contents_both";
    public string popupContentText = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabelKey = "pp_privacy_policy_button_label";
    public string privacyPolicyButtonLabelText = "Privacy Policy";
    public string termsOfServiceButtonLabelKey = "pp_tos_button_label";
    public string termsOfServiceButtonLabelText = "Terms of Service";
    public string acknowledgeButtonLabelKey = "pp_ack_button_label";
    public string acknowledgeButtonLabelText = "Accept & Continue";
    public string cancelMessageKey = "pp_cancel_label";
    public string cancelMessageText = "You need to accept the privacy policy first.";

    // Carried for older documents. The links that are shown come from the application's metadata.
    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls>? localizedUrls = [];
    public int companyIndex;

    public override string Key => ConfigKey;
}
