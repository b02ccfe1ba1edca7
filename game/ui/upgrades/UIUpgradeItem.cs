/*
 * Shows one upgrade type and sells its next level. The menu calls Initialize once, then Refresh
 * whenever levels or balances may have changed. Buy takes the payment and goes on to Upgrade,
 * while the ad button reaches Upgrade directly. Upgrade raises the level at the station and
 * refreshes the whole menu, because spending for one row can put another out of reach.
 */
namespace Haulworks.Game;

/// <summary>One row of the upgrade menu: it sells the next level for money or coins, or grants it after a video.</summary>
public sealed class UIUpgradeItem : Component
{
    // Separators are taller than any bar, which cuts them to its own shape.
    private const float SeparatorOverhang = 100f;

    [Authored] internal Upgrade.UpgradeType _type;
    [Authored] internal bool _isCoin;
    [Authored] internal Button _buyButton = null!;
    [Authored] internal SceneObject _dimOverlay = null!;
    [Authored] internal Label _levelText = null!;
    [Authored] internal Label _costText = null!;
    [Authored] internal Label? _descriptionText;
    [Authored] internal Slider? _levelSlider;
    [Authored] internal UIRect _separatorTemplate = null!;
    [Authored] internal UIAdButton? _adButton;
    [Authored] internal AudioPlayer? _grantSound;

    private Upgrade _station = null!;
    private UIUpgrade _menu = null!;
    private float _minLevel;
    private float _maxLevel;

    public Upgrade.UpgradeType Type => _type;

    private double Cost => _station.GetNextCostByType(_type);

    private bool IsAffordable => (_isCoin ? Game.Instance.Player.Coins : Map.Current.GetMoneyCount()) >= Cost;

    public void Initialize(Upgrade target, UIUpgrade menu)
    {
        _station = target;
        _menu = menu;

        if (_levelSlider is not null)
            DivideSliderIntoLevels();

        _buyButton.Clicked += Buy;
        if (_adButton is not null)
        {
            _adButton.Placement = $"Upgrade{_type}";
            _adButton.OnAdShown += Upgrade;
        }
    }

    public void Refresh()
    {
        var level = _station.GetLevelByType(_type);
        var hasLevelLeft = level < _station.GetAvailableLevelsByType(_type);

        _levelText.Text = _station.GetLevelTextByType(_type);
        _costText.Text = _station.GetCostTextByType(_type);
        _descriptionText?.Text = _station.GetDescriptionByType(_type);
        // With a range of 0 to 5, level 2 fills 0.4 of the bar. The range is set only for rows
        // that have a slider, and without one this argument is not evaluated.
        _levelSlider?.SlideTo(MathKit.InverseLerp(_minLevel, _maxLevel, level));

        _buyButton.Interactable = IsAffordable && hasLevelLeft;
        _dimOverlay.SetActive(!_buyButton.Interactable);

        if (_adButton is null)
            return;

        // The video replaces the buy button only while a level is left that the player can't pay
        // for. At the last available level the buy button is back, but disabled.
        var offersVideo = hasLevelLeft && !IsAffordable;
        _buyButton.SceneObject.SetActive(!offersVideo);
        _adButton.SceneObject.SetActive(offersVideo);
    }

    /// <summary>Grants the next level without payment.</summary>
    public void Upgrade()
    {
        _station.UpgradeByType(_type);
        _grantSound?.PlayOneShot();
        _menu.Refresh();
        _station.UpdatePreviewModel(isInitialization: false);
    }

    private void DivideSliderIntoLevels()
    {
        // The full name is needed in an expression, where plain Upgrade would mean this class's
        // method.
        var isDrill = _type == Haulworks.Game.Upgrade.UpgradeType.Drill;
        // The drill's bar starts at the lower of the two levels: a station minimum of 3 and a
        // MiningLevel of 1 give 1.
        _minLevel = isDrill ? Math.Min(_station.GetMinLevelByType(_type), Game.Instance.Player.MiningLevel) : 0;
        _maxLevel = _station.GetMaxLevelByType(_type);

        var levelCount = _maxLevel - _minLevel;
        // Separators go between levels and not at the ends: a range of 4 puts them at 0.25, 0.5
        // and 0.75. levelCount is a float, which keeps the division below from rounding to zero.
        for (var level = 1; level < levelCount; level++)
        {
            var separator = Template.Copy(_separatorTemplate, _separatorTemplate.Transform.Parent);
            separator.AnchorMin = new Vector2(level / levelCount, 0f);
            separator.AnchorMax = new Vector2(level / levelCount, 1f);
            separator.AnchoredPosition = Vector2.Zero;
            separator.OffsetMin = separator.OffsetMin.Y(-SeparatorOverhang);
            separator.OffsetMax = separator.OffsetMax.Y(SeparatorOverhang);
        }

        // Hidden only after copying, so that the copies are made from an active template.
        _separatorTemplate.SceneObject.SetActive(false);
    }

    private void Buy()
    {
        if (!IsAffordable)
            return;

        // Payment comes before Upgrade, because Cost is that of the next level and would
        // afterwards be the price of the one beyond.
        if (_isCoin)
            Game.Instance.Player.Coins -= (int)Cost;
        else
            Map.Current.RemoveMoney(Cost);
        Upgrade();
    }
}
