using Pryndle.Metadata;

namespace Pryndle.Consent;

/// <summary>The publisher's pop-up. It knows no refusal: once it has closed, all that it asked for is granted.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    private const string ReceiverName = "core_default_pp_tos_view";

    private TaskCompletionSource? _closing;

    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates)
    {
        if (_closing is not null)
            return new ConsentViewResult("Can't show multiple consent screens at once");

        _closing = new TaskCompletionSource();
        var receiver = NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ReceiverName);
        receiver.PopupClosed += _closing.SetResult;
        try
        {
            OpenPopup();
            await _closing.Task;
        }
        finally
        {
            receiver.PopupClosed -= _closing.SetResult;
            NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ReceiverName);
            _closing = null;
        }

        return new ConsentViewResult([.. consentsStates.Select(state => state with { ConsentStatus = ConsentStatus.Granted })]);
    }

    private static void OpenPopup()
    {
        var metadata = Core.GetService<IApplicationMetadataService>();
        var config = Core.Config.GetConfigNode<PrivacyPolicyViewConfigNode>(PrivacyPolicyViewConfigNode.ConfigKey);
        var plugin = PluginBridge.Class("com.varnook.privacy.PrivacyPopup");
        plugin.Call("ConfigureTosAndPrivacyPolicyPopup", config.pauseEngineWhenDisplayingPopup);

        var localization = config.useLocalizationModule ? Core.Localization : null;
        if (config.useLocalizationModule && localization is null)
            Log.Error("There is no Localization module in the project. Check your Privacy Policy View Config Node.");

        plugin.Call(
            "ShowTosAndPrivacyPolicyPopup",
            Text(config.popupTitleKey, config.popupTitleText),
            Text(config.popupContentKey, config.popupContentText),
            Text(config.termsOfServiceButtonLabelKey, config.termsOfServiceButtonLabelText),
            Text(config.privacyPolicyButtonLabelKey, config.privacyPolicyButtonLabelText),
            Text(config.acknowledgeButtonLabelKey, config.acknowledgeButtonLabelText),
            metadata?.GetTermsOfServiceUrl(),
            metadata?.GetPrivacyPolicyUrl(),
            Text(config.cancelMessageKey, config.cancelMessageText));

        string Text(string key, string literal) => localization?.GetString(key) ?? literal;
    }
}
