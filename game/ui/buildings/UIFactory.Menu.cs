namespace Haulworks.Game;

// The menu: tier, level bar and upgrade button.
public sealed partial class UIFactory
{
    private const float CameraPitch = 55f;
    private const float CameraDistance = 35f;
    private const float CameraFieldOfView = 30f;

    private static readonly Vector3 CameraOffset = new(-7f, 0f, -4f);
    private static readonly Vector3 FlippedCameraOffset = new(1.18f, 0f, -4f);

    [Authored] internal UICanvas _menuCanvas = null!;
    [Authored] internal SceneObject _mainMenu = null!;
    [Authored] internal Label _titleText = null!;
    [Authored] internal Label _tierText = null!;
    [Authored] internal Slider _levelSlider = null!;
    [Authored] internal Slider _nextLevelSlider = null!;
    [Authored] internal Label _costText = null!;
    [Authored] internal Button _upgradeButton = null!;
    [Authored] internal Label _upgradeButtonText = null!;
    [Authored] internal SceneObject _upgradeReflection = null!;
    [Authored] internal UIItem _moneyCounter = null!;
    [Authored] internal SceneObject _starTemplate = null!;

    private SceneObject[] _stars = [];
    private Tween? _cameraFlight;

    public void ShowMenu(bool show)
    {
        if (_menuCanvas.Enabled == show)
            return;

        _menuCanvas.Enabled = show;
        GameUI.Instance.IsHUDHidden = show;
        ShowInteractableButton(!show);

        if (!show)
        {
            BuildingMenu.Leave(_cameraFlight, _upgradeButton);
            return;
        }

        RefreshScreenSpace(true);
        RefreshTierUI();
        BuildingMenu.LightStars(_stars, Factory.Quality);
        FlyCameraToFactory();
        CheckTutorial();
    }

    private void InitializeMenu()
    {
        _titleText.Text = Factory.DisplayName;
        foreach (var slider in (Slider[])[_levelSlider, _nextLevelSlider])
            (slider.Min, slider.Max) = (0f, 1f);
        _upgradeButton.Clicked += () => UpgradeAsync().Forget();
    }

    private void FlyCameraToFactory()
    {
        var offset = Factory.Name.Contains("FlipX") ? FlippedCameraOffset : CameraOffset;
        _cameraFlight = GameCamera.Instance.To(
            BuildingMenu.CameraFlightDuration, Transform.Position + offset,
            CameraPitch, BuildingMenu.Unchanged, CameraDistance, CameraFieldOfView);
    }

    private void RefreshScreenSpace(bool isInitialization)
    {
        if (!_menuCanvas.Enabled && !isInitialization)
            return;

        if (_selectedCard.BlueprintIndex != Factory.BlueprintIndex)
            _selectedCard.Initialize(Factory, Factory.BlueprintIndex);
        _selectedCard.Refresh();

        if (!isInitialization)
            return;

        Tween.KillAll(_levelSlider);
        _levelSlider.Value = ShareOfTier(Factory.Level);
        _nextLevelSlider.Value = ShareOfTier(Factory.Level + 1);
    }

    private void RefreshTierUI()
    {
        RefreshCards();

        var isMaxLevel = Factory.IsMaxLevel(Factory.Level);
        var isTierUp = !isMaxLevel && Factory.Level == Factory.GetTierMaxLevel(Factory.CurrentTier);
        _tierText.Text = $"Tier {Factory.CurrentTier}{(isTierUp ? UIText.Gain("+1") : "")}";
        _upgradeButtonText.Text = isTierUp ? "TIER UP" : "UPGRADE";
        _upgradeReflection.SetActive(isTierUp);

        _moneyCounter.SetCountInstant(Map.Current.GetMoneyCount());
        if (!isMaxLevel)
            _costText.Text = UIText.Price(Factory.UpgradeCost);

        _levelSlider.SlideTo(ShareOfTier(Factory.Level));
        _nextLevelSlider.Value = ShareOfTier(Factory.Level + 1);

        _upgradeButton.Interactable = Factory.CanUpgrade();
        BuildingMenu.GuideTo(_upgradeButton);
        _upgradeButton.SceneObject.SetActive(!isMaxLevel);
        _costText.SceneObject.SetActive(!isMaxLevel);
    }

    private float ShareOfTier(int level) =>
        MathKit.InverseLerp(Factory.GetTierMinLevel(Factory.CurrentTier), Factory.GetTierMaxLevel(Factory.CurrentTier), level);

    private async Task UpgradeAsync()
    {
        var tierBefore = Factory.CurrentTier;
        Factory.Upgrade();
        await Game.Instance.Interstitials.TryShow();
        if (!this.IsAlive())
            return;

        Refresh();
        RefreshTierUI();
        if (Factory.CurrentTier <= tierBefore)
            return;

        ShowNewBlueprintPopup();
        IsNewBlueprintMarkerShown = true;
        CheckTutorial();
    }
}
