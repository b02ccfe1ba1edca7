using System.Globalization;

namespace Haulworks.Game;

/// <summary>An extractor's "Inspect" button, its menu, and the marker that shows when an upgrade can be paid.</summary>
public sealed class UIExtractor : Component
{
    private const float MarkerInterval = 1f;
    private const float CameraDrop = 2f;
    private const float CameraDistance = 40f;
    private const float CameraFieldOfView = 20f;

    [Authored] internal Button _upgradeButton = null!;
    [Authored] internal UICanvas _menuCanvas = null!;
    [Authored] internal Label _costText = null!;
    [Authored] internal Label _levelText = null!;
    [Authored] internal UIItem _moneyCounter = null!;
    [Authored] internal SceneObject _starTemplate = null!;
    [Authored] internal Collider _playerTrigger = null!;
    [Authored] internal Image _itemImage = null!;
    [Authored] internal Label _itemNameText = null!;
    [Authored] internal Label _productionText = null!;
    [Authored] internal Label _sellingText = null!;
    [Authored] internal Slider _levelSlider = null!;
    [Authored] internal SceneObject _upgradeMarker = null!;

    private SceneObject[] _stars = [];
    private Extractor? _boundExtractor;
    private Tween? _cameraFlight;
    private float _lastUpdateTime;

    private Extractor Extractor => _boundExtractor!;

    public void Initialize(Extractor extractor)
    {
        _boundExtractor = extractor;

        var listener = _playerTrigger.SceneObject.Add<InteractableListener>();
        listener.OnBeginEvent += character => OnInteraction(character, true);
        listener.OnEndEvent += character => OnInteraction(character, false);
        _upgradeButton.Clicked += () => UpgradeAsync().Forget();

        _itemImage.Sprite = extractor.ItemData.Icon;
        _itemNameText.Text = extractor.ItemData.DisplayedName;
        _productionText.Text = extractor.CurrentConveyorProductionRate.ToString(CultureInfo.InvariantCulture);
        _sellingText.Text = extractor.ItemData.ActualPrice.ToString(CultureInfo.InvariantCulture);
    }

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

        Refresh();
        _cameraFlight = GameCamera.Instance.To(
            BuildingMenu.CameraFlightDuration, Extractor.ConveyorDoorTransform.Position - Direction.Up * CameraDrop,
            BuildingMenu.Unchanged, BuildingMenu.Unchanged, CameraDistance, CameraFieldOfView);
    }

    public void Refresh()
    {
        var isMaxLevel = Extractor.IsMaxLevel(Extractor.Level);
        var rate = MathF.Floor(Extractor.CurrentConveyorProductionRate).ToString(CultureInfo.InvariantCulture);
        var price = Extractor.ItemData.ActualPrice.ToString(CultureInfo.InvariantCulture);
        _productionText.Text = $"{rate}/min{(isMaxLevel ? "" : UIText.Gain("+5/min"))}";
        _sellingText.Text = isMaxLevel ? price : price + UIText.Gain("+1");

        BuildingMenu.LightStars(_stars, Extractor.Quality);
        _levelText.Text = $"Level {Extractor.Level}";
        _levelSlider.SlideTo(MathKit.InverseLerp(0f, Extractor.MaxLevel, Extractor.Level));

        _moneyCounter.SetCountInstant(Map.Current.GetMoneyCount());
        _costText.Text = isMaxLevel ? "Max" : UIText.Price(Extractor.NextUpgradeCost);
        _upgradeButton.Interactable = Extractor.CanUpgrade();
        BuildingMenu.GuideTo(_upgradeButton);
    }

    protected override void OnWake() => _stars = BuildingMenu.CreateStars(_starTemplate);

    protected override void OnFrame()
    {
        if (_boundExtractor is null || Clock.Time - _lastUpdateTime <= MarkerInterval)
            return;

        _lastUpdateTime = Clock.Time;
        _upgradeMarker.SetActive(Extractor.CanUpgrade() && Extractor.Unlockable.IsUnlocked);
    }

    private void OnInteraction(GameCharacter character, bool hasBegun)
    {
        if (character.Has<PlayerInfo>())
            ShowInteractableButton(hasBegun);
    }

    private void ShowInteractableButton(bool show)
    {
        if (show)
            BuildingMenu.OfferInspect(() => ShowMenu(true), Extractor.CanUpgrade());
        else
            BuildingMenu.WithdrawInspect();
    }

    private async Task UpgradeAsync()
    {
        Extractor.Upgrade();
        await Game.Instance.Interstitials.TryShow();
        if (this.IsAlive())
            Refresh();
    }
}
