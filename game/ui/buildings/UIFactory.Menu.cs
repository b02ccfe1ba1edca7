/*
 * Fills the factory's menu and runs its upgrade. InitializeMenu prepares the sliders and hooks up
 * the button; OnOpened then writes everything, and the per-frame Refresh comes back to
 * RefreshScreenSpace for the card while the factory is enabled. Tier text, cost and bars are
 * written by RefreshTierUI on opening and after an upgrade, since they depend on the level.
 */
namespace Haulworks.Game;

// The menu: tier, level bar and upgrade button.
public sealed partial class UIFactory
{
    private const float CameraPitch = 55f;
    private const float CameraDistance = 35f;
    private const float CameraFieldOfView = 30f;

    private static readonly Vector3 CameraOffset = new(-7f, 0f, -4f);
    private static readonly Vector3 FlippedCameraOffset = new(1.18f, 0f, -4f);

    [Authored] internal SceneObject _mainMenu = null!;
    [Authored] internal Label _titleText = null!;
    [Authored] internal Label _tierText = null!;
    [Authored] internal Slider _nextLevelSlider = null!;
    [Authored] internal Label _upgradeButtonText = null!;
    [Authored] internal SceneObject _upgradeReflection = null!;

    protected override void OnOpened()
    {
        RefreshScreenSpace(isInitialization: true);
        RefreshTierUI();
        LightStars(Factory.Quality);
        CheckTutorial();
    }

    protected override Tween FlyCameraToBuilding()
    {
        var offset = Factory.Name.Contains("FlipX") ? FlippedCameraOffset : CameraOffset;
        return GameCamera.Instance.To(
            GameCamera.MenuFlightDuration, Transform.Position + offset,
            pitch: CameraPitch, distance: CameraDistance, fov: CameraFieldOfView);
    }

    private void InitializeMenu()
    {
        _titleText.Text = Factory.DisplayName;
        foreach (var slider in (Slider[])[_levelSlider, _nextLevelSlider])
            (slider.Min, slider.Max) = (0f, 1f);
        // Each call adds a handler, so a second Initialize would make one click upgrade twice.
        _upgradeButton.Clicked += () => UpgradeAsync().Forget();
    }

    private void RefreshScreenSpace(bool isInitialization)
    {
        // The per-frame refresh skips a closed menu, but opening must write even while the canvas
        // is still disabled.
        if (!_menuCanvas.Enabled && !isInitialization)
            return;

        if (_selectedCard.BlueprintIndex != Factory.BlueprintIndex)
            _selectedCard.Initialize(Factory, Factory.BlueprintIndex);
        _selectedCard.Refresh();

        if (!isInitialization)
            return;

        // A slide still running from before would overwrite the value set here.
        Tween.KillAll(_levelSlider);
        _levelSlider.Value = ShareOfTier(Factory.Level);
        _nextLevelSlider.Value = ShareOfTier(Factory.Level + 1);
    }

    private void RefreshTierUI()
    {
        RefreshCards();

        var isMaxLevel = Factory.IsMaxLevel(Factory.Level);
        // At the last level of a tier the next upgrade begins a new tier, unless no level is left
        // at all.
        var isTierUp = !isMaxLevel && Factory.Level == Factory.GetTierMaxLevel(Factory.CurrentTier);
        _tierText.Text = $"Tier {Factory.CurrentTier}{(isTierUp ? UIText.Gain("+1") : "")}";
        _upgradeButtonText.Text = isTierUp ? "TIER UP" : "UPGRADE";
        _upgradeReflection.SetActive(isTierUp);

        if (!isMaxLevel)
            _costText.Text = UIText.Price(Factory.UpgradeCost);

        _levelSlider.SlideTo(ShareOfTier(Factory.Level));
        _nextLevelSlider.Value = ShareOfTier(Factory.Level + 1);

        RefreshUpgradeButton();
        _upgradeButton.SceneObject.SetActive(!isMaxLevel);
        _costText.SceneObject.SetActive(!isMaxLevel);
    }

    /// <summary>
    /// Places a level between the first and last level of the current tier: in a tier from 10 to
    /// 20, level 15 gives 0.5 and the next-level bar shows 0.6.
    /// </summary>
    private float ShareOfTier(int level) =>
        MathKit.InverseLerp(Factory.GetTierMinLevel(Factory.CurrentTier), Factory.GetTierMaxLevel(Factory.CurrentTier), level);

    private async Task UpgradeAsync()
    {
        // Read before Upgrade, which may raise the tier; the comparison below needs the old value.
        var tierBefore = Factory.CurrentTier;
        Factory.Upgrade();

        // The interstitial waits for the player's hands, so the menu shows the upgrade at once, and the ad comes over it.
        Refresh();
        RefreshTierUI();
        if (Factory.CurrentTier > tierBefore)
        {
            ShowNewBlueprintPopup();
            IsNewBlueprintMarkerShown = true;
            CheckTutorial();
        }

        await Game.Instance.Interstitials.TryShow();
        // The menu may have been destroyed while the ad was awaited, and its labels must not be
        // touched then.
        if (!this.IsAlive())
            return;

        Refresh();
        RefreshTierUI();
    }
}
