/*
 * Holds the authored assets that game code looks up by role and hands them out through read-only
 * properties. On waking it indexes the money, coin and raw material data by id for GetItemData,
 * and asks the pools to prepare items, models, effects and boxes ahead of use. GetItemData answers
 * null for an empty or unknown id, so callers must expect a miss. The lookup table is filled in
 * OnAwake, and until that has run every id misses.
 */
namespace Haulworks.Game;

/// <summary>The registry of the assets and templates that game code needs by role: maps, items, effects and icons.</summary>
[SingletonOptions("GAME-RESOURCES", true)]
public sealed partial class GameResources : Singleton<GameResources>
{
    /// <summary>
    /// Applied twice per raw material, once for item objects and once for the material's model:
    /// four materials would ask for 2000 of each.
    /// </summary>
    private const int PreloadedItemsPerMaterial = 500;
    private const int PreloadedMoneyEffects = 20;
    private const int PreloadedDrillingEffects = 30;
    private const int PreloadedBoxes = 60;

    [Authored] internal MapList _maps = new();
    [Authored] internal List<MapUpgrades> _mapsUpgrades = [];
    /// <summary>
    /// The null! initializers here only quiet the compiler; nothing checks that a value was
    /// authored. A missing money or coin entry fails as soon as OnAwake reads its id, while others
    /// stay null until something uses them.
    /// </summary>
    [Authored] internal ItemData _moneyData = null!;
    [Authored] internal ItemData _coinData = null!;
    [Authored] internal ItemBox _itemBox = null!;
    [Authored] internal List<ItemData> _rawMaterialDatas = [];
    [Authored] internal PoolableObject _poolableObject = null!;
    [Authored] internal ItemObject _itemObject = null!;
    [Authored] internal SceneObject _containerModel = null!;
    [Authored] internal ConveyorBelt _conveyorBelt = null!;
    [Authored] internal Curve _railroadSlopeHeight = null!;
    [Authored] internal Curve _railroadSlopeAngle = null!;
    [Authored] internal PoolableParticleFX _moneyFX = null!;
    [Authored] internal PoolableParticleFX _drillingDirtFX = null!;
    [Authored] internal PoolableParticleFX _drillingRockFX = null!;
    [Authored] internal PoolableParticleFX _woodCuttingFX = null!;
    [Authored] internal Color _fatiguedTextColor;
    [Authored] internal Color _fullTextColor;
    [Authored] internal Material _spriteColorMaterial = null!;
    [Authored] internal Material _uiGrayscaleMaterial = null!;
    [Authored] internal Material _itemBoxMaterial = null!;
    /// <summary>
    /// GetRateSprite picks among these five by inclusive upper bounds of 0.5, 0.75, 1.25 and 1.5. A
    /// rate of 0.75 still gets the low sprite, 0.8 and 1.25 get the equal one, and anything over
    /// 1.5 gets the very high one.
    /// </summary>
    [Authored] internal Sprite _veryLowRateSprite = null!;
    [Authored] internal Sprite _lowRateSprite = null!;
    [Authored] internal Sprite _equalRateSprite = null!;
    [Authored] internal Sprite _highRateSprite = null!;
    [Authored] internal Sprite _veryHighRateSprite = null!;
    [Authored] internal Sprite _factorySprite = null!;
    /// <summary>
    /// Unlike the other assets these two may be absent, so whoever draws the arrows must handle
    /// null.
    /// </summary>
    [Authored] internal Mesh? _debugArrowStraight;
    [Authored] internal Mesh? _debugArrowTurnRight;

    private readonly Dictionary<string, ItemData> _itemDataTable = [];

    public MapList Maps => _maps;
    public IReadOnlyList<MapUpgrades> MapsUpgrades => _mapsUpgrades;
    public ItemData MoneyData => _moneyData;
    public ItemData CoinData => _coinData;
    public ItemBox ItemBox => _itemBox;
    public IReadOnlyList<ItemData> RawMaterialDatas => _rawMaterialDatas;
    public PoolableObject PoolableObject => _poolableObject;
    public ItemObject ItemObject => _itemObject;
    public SceneObject ContainerModel => _containerModel;
    public ConveyorBelt ConveyorBelt => _conveyorBelt;
    public Curve RailroadSlopeHeight => _railroadSlopeHeight;
    public Curve RailroadSlopeAngle => _railroadSlopeAngle;
    public PoolableParticleFX MoneyFX => _moneyFX;
    public PoolableParticleFX DrillingDirtFX => _drillingDirtFX;
    public PoolableParticleFX DrillingRockFX => _drillingRockFX;
    public PoolableParticleFX WoodCuttingFX => _woodCuttingFX;
    public Color FatiguedTextColor => _fatiguedTextColor;
    public Color FullTextColor => _fullTextColor;
    public Material SpriteColorMaterial => _spriteColorMaterial;
    public Material UIGrayscaleMaterial => _uiGrayscaleMaterial;
    public Material ItemBoxMaterial => _itemBoxMaterial;
    public Sprite FactorySprite => _factorySprite;
    public Mesh? DebugArrowStraight => _debugArrowStraight;
    public Mesh? DebugArrowTurnRight => _debugArrowTurnRight;

    protected override bool DontInstantiate => true;

    /// <summary>Money, coins or a raw material by its id. Products are not listed: only recipes refer to them.</summary>
    public ItemData? GetItemData(string? id) => string.IsNullOrEmpty(id) ? null : _itemDataTable.GetValueOrDefault(id);

    /// <summary>The icon for how well a factory's input is supplied, where 1 is exactly what it consumes.</summary>
    public Sprite GetRateSprite(float rate) => rate switch
    {
        <= 0.5f => _veryLowRateSprite,
        <= 0.75f => _lowRateSprite,
        <= 1.25f => _equalRateSprite,
        <= 1.5f => _highRateSprite,
        _ => _veryHighRateSprite,
    };

    /// <summary>
    /// The table is filled with Add, which throws on a repeated key. Ids must therefore be unique
    /// across money, coin and the raw materials, and a duplicate would also cut short the
    /// preloading that follows it.
    /// </summary>
    protected override void OnAwake()
    {
        _itemDataTable.Add(_moneyData.Id, _moneyData);
        _itemDataTable.Add(_coinData.Id, _coinData);
        foreach (var material in _rawMaterialDatas)
        {
            _itemDataTable.Add(material.Id, material);
            ItemObject.Preload(material, PreloadedItemsPerMaterial);
            PoolableObject.Preload(material.Model, PreloadedItemsPerMaterial);
        }

        // These pools have fixed sizes that do not depend on the material list. The drilling count
        // goes to dirt and rock separately, making 60 drilling effects in all.
        var pool = Pool.Instance;
        pool.Preload(_moneyFX, PreloadedMoneyEffects, forceActivate: true);
        pool.Preload(_drillingDirtFX, PreloadedDrillingEffects, forceActivate: true);
        pool.Preload(_drillingRockFX, PreloadedDrillingEffects, forceActivate: true);
        pool.Preload(_itemBox, PreloadedBoxes, forceActivate: true);
    }
}
