namespace Haulworks.Game;

/// <summary>
/// The upgrade station: it decides how many levels the player may own by now and what the next one costs. Its menu takes the
/// payment, and the player keeps the levels.
/// </summary>
public sealed partial class Upgrade : Component
{
    public const int DrillUpgradeLevelPerMap = 10;
    public const int BaseUpgradePrice = 5;
    public const int UpgradePricePerLevel = 6;
    public const double BaseUpgradeDrillPrice = 100.0;

    internal const int MaxCoinLevel = 5;

    private const int PricePerMaterialLevel = 10;
    private const float ArrowRefreshInterval = 2f;

    private static readonly UpgradeType[] _allUpgrades = Enum.GetValues<UpgradeType>();

    private static readonly (string Id, UpgradeType Type)[] _rawMaterials =
    [
        ("IronIngot", UpgradeType.Iron),
        ("WoodPlank", UpgradeType.Wood),
        ("Glass", UpgradeType.Glass),
        ("CopperWire", UpgradeType.Copper),
        ("OilBarrel", UpgradeType.Oil),
    ];

    [Authored] internal UIUpgrade _ui = null!;
    [Authored] internal SceneObject _uiGreenArrow = null!;
    [Authored] internal Animator _animator = null!;

    private readonly Dictionary<ItemData, UpgradeType> _itemDataToUpgradeTypes = [];
    private float _lastRefresh;

    public Transform DoorTransform => _animator.Transform;

    private static PlayerInfo Player => Game.Instance.Player;

    /// <summary>How many levels of a type the maps reached so far have made available.</summary>
    public int GetAvailableLevelsByType(UpgradeType type)
    {
        var upgrades = GameResources.Instance.MapsUpgrades;
        var unlocks = 0;
        for (var i = 0; i <= Map.Current.Index; i++)
        {
            if (upgrades[i].Unlocks(type))
                unlocks++;
        }

        return type == UpgradeType.Drill ? unlocks * DrillUpgradeLevelPerMap : unlocks;
    }

    public int GetLevelByType(UpgradeType type) => Player.GetUpgradeLevel(type);

    public int GetMinLevelByType(UpgradeType type) =>
        type == UpgradeType.Drill ? GetAvailableLevelsByType(type) - DrillUpgradeLevelPerMap : 0;

    public int GetMaxLevelByType(UpgradeType type) =>
        type == UpgradeType.Drill ? Map.Current.Index * DrillUpgradeLevelPerMap : MaxCoinLevel;

    public bool CanUpgrade(UpgradeType type) => GetLevelByType(type) < GetAvailableLevelsByType(type);

    /// <summary>Whether some level is both available and affordable.</summary>
    public bool CanUpgradeAny()
    {
        foreach (var type in _allUpgrades)
        {
            var wallet = type == UpgradeType.Drill ? Map.Current.GetMoneyCount() : Player.Coins;
            if (CanUpgrade(type) && wallet >= GetNextCostByType(type))
                return true;
        }

        return false;
    }

    /// <summary>The next level's price: money for the drill, coins for everything else.</summary>
    public double GetNextCostByType(UpgradeType type) =>
        type == UpgradeType.Drill ? GetNextDrillUpgradeCost() : BaseUpgradePrice + UpgradePricePerLevel * GetLevelByType(type);

    /// <summary>Levels left over from earlier maps are cheap; this map's ten climb steeply.</summary>
    public double GetNextDrillUpgradeCost()
    {
        var level = GetLevelByType(UpgradeType.Drill);
        if (level <= GetMinLevelByType(UpgradeType.Drill))
            return BaseUpgradeDrillPrice;

        return BaseUpgradeDrillPrice + MathF.Exp(level % DrillUpgradeLevelPerMap) * Map.Current.Index;
    }

    /// <summary>Grants a level that has been paid for or earned.</summary>
    public void UpgradeByType(UpgradeType type)
    {
        Player.LevelUpUpgrade(type);
        _ui.Refresh();
    }

    public void InternalUpgradePlayerMining() => UpgradeByType(UpgradeType.Drill);

    public void InternalUpgradePlayerInventory() => UpgradeByType(UpgradeType.Inventory);

    public bool TryGetUpgradeTypeFromRawMaterial(ItemData data, out UpgradeType result) =>
        _itemDataToUpgradeTypes.TryGetValue(data, out result);

    public void SetDoorOpen(bool value) => _animator.SetBool(AnimatorHash.IsOpened, value);

    /// <summary>What the player's upgrades of a raw material add to its price at the market.</summary>
    internal int GetPriceBonus(ItemData material) =>
        TryGetUpgradeTypeFromRawMaterial(material, out var type) ? PricePerMaterialLevel * GetLevelByType(type) : 0;

    protected override void OnWake()
    {
        foreach (var (id, type) in _rawMaterials)
            _itemDataToUpgradeTypes.Add(GameResources.Instance.GetItemData(id)!, type);
    }

    protected override void OnFirstFrame() => _ui.Initialize(this);

    protected override void OnFrame()
    {
        if (Clock.Time <= _lastRefresh + ArrowRefreshInterval)
            return;

        _lastRefresh = Clock.Time;
        _uiGreenArrow.SetActive(CanUpgradeAny());
    }
}
