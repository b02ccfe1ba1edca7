namespace Haulworks.Game;

/// <summary>The settings screen: sound, haptics, graphics and the legal pages. It is open while its object is active.</summary>
public sealed class UISettings : Component
{
    [Authored] internal Toggle _audioToggle = null!;
    [Authored] internal Toggle _hapticsToggle = null!;

    /// <summary>In the order of <see cref="Settings.GraphicsTypes"/>.</summary>
    [Authored] internal Toggle[] _graphicsToggles = [];
    [Authored] internal Label _versionText = null!;
    [Authored] internal Button _termsOfServiceButton = null!;
    [Authored] internal Button _privacyPolicyButton = null!;

    private static Settings Settings => Game.Instance.Settings;

    protected override void OnWake()
    {
        _audioToggle.Changed += isOn => Settings.SetSounds(isOn, save: true);
        _hapticsToggle.Changed += isOn => Settings.SetHaptic(isOn);
        foreach (var (index, toggle) in _graphicsToggles.Index())
            toggle.Changed += isOn => OnGraphicsSwitched((Settings.GraphicsTypes)index, isOn);

        _versionText.Text = "Version " + VersionInfos.Version;
        _termsOfServiceButton.Clicked += () => Application.OpenUrl(LegalConstants.TermsOfServiceUrl);
        _privacyPolicyButton.Clicked += () => Application.OpenUrl(LegalConstants.PrivacyPolicyUrl);
    }

    protected override void OnEnable()
    {
        GameUI.Instance.IsHUDHidden = true;
        _audioToggle.IsOn = Settings.UseSounds;
        _hapticsToggle.IsOn = Settings.UseHaptics;

        // The chosen one first: a group of toggles does not let go of its only choice.
        var chosen = _graphicsToggles[(int)Settings.UseHdGraphics];
        chosen.IsOn = true;
        foreach (var toggle in _graphicsToggles)
            toggle.IsOn = toggle == chosen;
    }

    protected override void OnDisable()
    {
        // When the game ends with this screen open, asking for the HUD would make a new one.
        if (GameUI.HasInstance)
            GameUI.Instance.IsHUDHidden = false;
    }

    private static void OnGraphicsSwitched(Settings.GraphicsTypes type, bool isOn)
    {
        if (isOn)
            Settings.SetGraphics(type);
    }
}
