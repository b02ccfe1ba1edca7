namespace Haulworks.Plugins;

/// <summary>Shows the privacy dialog, one at a time, and holds the game still beneath it when it is told to.</summary>
internal sealed class PrivacyPopupPlugin(IOverlaySkin skin)
{
    private bool _pausesGame;
    private bool _isShowing;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pausesGame) => _pausesGame = pausesGame;

    public void ShowTosAndPrivacyPolicyPopup(
        string title, string description, string termsLabel, string privacyLabel, string acceptLabel, string? termsUrl,
        string? privacyUrl, string cancelMessage)
    {
        if (_isShowing)
            return;

        _isShowing = true;
        float? timeScale = _pausesGame ? Clock.TimeScale : null;
        if (_pausesGame)
            Clock.TimeScale = 0f;

        var dialog = new PrivacyDialog(skin, title, description, cancelMessage);
        dialog.AddLinks((privacyLabel, privacyUrl), (termsLabel, termsUrl));
        dialog.AddAccept(acceptLabel, () =>
        {
            _isShowing = false;
            Clock.TimeScale = timeScale ?? Clock.TimeScale;
            PluginBridge.SendMessage("core_default_pp_tos_view", "NativePopupClosed");
        });
    }
}
