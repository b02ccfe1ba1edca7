/*
 * Ties one extractor to its upgrade menu. Initialize has to run before the menu is opened or
 * refreshed, since only the frame loop checks that an extractor is bound. The base class opens the
 * menu and calls back for its contents and the camera flight, and a click on the upgrade button
 * raises the level and redraws. The marker is polled apart from all this, on a timer.
 */
using System.Globalization;

namespace Haulworks.Game;

/// <summary>An extractor's "Inspect" button, its menu, and the marker that shows when an upgrade can be paid.</summary>
public sealed class UIExtractor : BuildingMenu
{
    private const float MarkerInterval = 1f;
    private const float CameraDrop = 2f;
    private const float CameraDistance = 40f;
    private const float CameraFieldOfView = 20f;

    [Authored] internal Label _levelText = null!;
    [Authored] internal Collider _playerTrigger = null!;
    [Authored] internal Image _itemImage = null!;
    [Authored] internal Label _itemNameText = null!;
    [Authored] internal Label _productionText = null!;
    [Authored] internal Label _sellingText = null!;
    [Authored] internal SceneObject _upgradeMarker = null!;

    private Extractor? _boundExtractor;
    private float _lastUpdateTime;

    protected override bool CanUpgrade => Extractor.CanUpgrade();

    private Extractor Extractor => _boundExtractor!;

    public void Initialize(Extractor extractor)
    {
        _boundExtractor = extractor;

        OfferInspectIn(_playerTrigger);
        // Each call adds another handler, so a second Initialize would make one click run the
        // upgrade twice.
        _upgradeButton.Clicked += () => UpgradeAsync().Forget();

        _itemImage.Sprite = extractor.ItemData.Icon;
        _itemNameText.Text = extractor.ItemData.DisplayedName;
        // Plain figures without units or gains, which Refresh replaces when the menu opens.
        _productionText.Text = extractor.CurrentConveyorProductionRate.ToString(CultureInfo.InvariantCulture);
        _sellingText.Text = extractor.ItemData.ActualPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void Refresh()
    {
        var isMaxLevel = Extractor.IsMaxLevel(Extractor.Level);
        var rate = MathF.Floor(Extractor.CurrentConveyorProductionRate).ToString(CultureInfo.InvariantCulture);
        var price = Extractor.ItemData.ActualPrice.ToString(CultureInfo.InvariantCulture);
        var rateGain = isMaxLevel ? "" : UIText.Gain($"+{Extractor.BonusConveyorProductionRatePerLevel}/min");
        _productionText.Text = $"{rate}/min{rateGain}";
        _sellingText.Text = isMaxLevel ? price : price + UIText.Gain("+1");

        LightStars(Extractor.Quality);
        _levelText.Text = $"Level {Extractor.Level}";
        // The bar shows the share of levels reached: level 3 of 12 gives 0.25.
        _levelSlider.SlideTo(MathKit.InverseLerp(0f, Extractor.MaxLevel, Extractor.Level));

        _costText.Text = isMaxLevel ? "Max" : UIText.Price(Extractor.NextUpgradeCost);
        RefreshUpgradeButton();
    }

    protected override void OnFrame()
    {
        // The null test comes first because frames can pass before Initialize, and the marker
        // below reads the extractor.
        if (_boundExtractor is null || Clock.Time - _lastUpdateTime <= MarkerInterval)
            return;

        _lastUpdateTime = Clock.Time;
        _upgradeMarker.SetActive(Extractor.CanUpgrade() && Extractor.Unlockable.IsUnlocked);
    }

    protected override void OnOpened() => Refresh();

    protected override Tween FlyCameraToBuilding() => GameCamera.Instance.To(
        GameCamera.MenuFlightDuration, Extractor.ConveyorDoorTransform.Position - Direction.Up * CameraDrop,
        distance: CameraDistance, fov: CameraFieldOfView);

    private async Task UpgradeAsync()
    {
        Extractor.Upgrade();

        // The interstitial waits for the player's hands, so the menu shows the new level at once.
        Refresh();
        await Game.Instance.Interstitials.TryShow();
        // The menu may have been destroyed during the wait. If it still stands, the second refresh
        // picks up whatever changed meanwhile, such as the money.
        if (this.IsAlive())
            Refresh();
    }
}
