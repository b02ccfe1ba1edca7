namespace Haulworks.Game;

/// <summary>Produces one raw material twice over: onto a pile for the player, and into its conveyor belt.</summary>
public sealed partial class Extractor : Component
{
    private const float SpinUpDuration = 2f;

    [Authored] internal ExtractorType _type;
    [Authored] internal ItemData _itemData = null!;
    [Authored] internal int _maxLevel = 30;
    [Authored] internal Unlockable _unlockable = null!;

    /// <summary>Loops the working motion. Its speed ramps up to 1 when the extractor starts, so author it at 0.</summary>
    [Authored] internal Animator _animator = null!;

    /// <summary>Where the belt leaves the building; the menu's camera looks at it.</summary>
    [Authored] internal Transform _conveyorDoorTransform = null!;

    [Authored] internal UIExtractor _uiExtractor = null!;

    /// <summary>Starts hidden; shown while a production boost runs.</summary>
    [Authored] internal SceneObject _boostObject = null!;

    /// <summary>Production boosts are dropped within two units of this point, which must be on free ground.</summary>
    [Authored] internal Transform _boostSpawnTransform = null!;

    private readonly BoostDropTimer _boostDrop = new();
    private GameData _data = new();
    private float _lastConveyorProductionTime = float.NegativeInfinity;
    private float _lastDropProductionTime = float.NegativeInfinity;
    private Tween? _tween;
    private ConveyorGraph? _conveyorGraph;
    private ConveyorNode? _conveyorNode;

    public enum ExtractorType
    {
        Drill,
        SawMill,
        Truck,
        DrillCopper,
        OilWell,
        None,
    }

    public ExtractorType Type => _type;

    public ItemData ItemData => _itemData;

    public Unlockable Unlockable => _unlockable;

    public Transform ConveyorDoorTransform => _conveyorDoorTransform;

    /// <summary>Items made for the belt that it has not taken yet.</summary>
    public int OutputItemCount { get; set; }

    public float ProductionBoostTimeLeft
    {
        get => _data.ProductionBoostTimeLeft;
        set
        {
            var wasBoosted = IsBoosted;
            _data.ProductionBoostTimeLeft = Math.Max(value, 0f);
            if (IsBoosted != wasBoosted)
                _boostObject.SetActive(IsBoosted);
        }
    }

    private bool IsBoosted => _data.ProductionBoostTimeLeft > 0f;

    public void LoadData(GameData data)
    {
        _data = data;
        _unlockable.Spent = _unlockable.Cost - data.UnlockItemLeft;
        Level = data.Level;
        _uiExtractor.Initialize(this);
        Routine.Run(UpdatePriceOnceAllAreLoaded(), SceneObject);
        _boostDrop.Schedule(ProductionBoostTimeLeft);

        if (!_unlockable.IsUnlocked)
            return;

        Enabled = true;
        FillPile();
    }

    public void AddProductionBoost(long duration)
    {
        ProductionBoostTimeLeft += duration;
        _boostDrop.Schedule(ProductionBoostTimeLeft);
        AnnounceNewRate();
    }

    /// <summary>Called by the conveyor node for each item that it has put on the belt.</summary>
    public void RemoveItem()
    {
        if (OutputItemCount <= 0)
            return;

        OutputItemCount--;
        Map.Current.UpdateMission(_itemData, 1);
    }

    public void RefreshConveyorGraph() => ConveyorGraph.RefreshGraphOf(_conveyorNode, ref _conveyorGraph);

    protected override void OnWake()
    {
        _playerTrigger.ListenForPlayer(OnPlayerTriggerEnter, OnPlayerTriggerExit);
        _conveyorNode = Find<ConveyorNode>();
        _unlockable.SpentChanged += OnSpentChanged;
        Enabled = _unlockable.IsUnlocked;
    }

    protected override void OnEnable()
    {
        _tween?.Kill();
        _tween = Tween.To(() => _animator.Speed, speed => _animator.Speed = speed, 1f, SpinUpDuration);
    }

    protected override void OnDisable() => _tween?.Kill();

    protected override void OnFrame()
    {
        _boostDrop.Advance(this, static extractor => extractor.TryDropBoost());
        UpdateProductionBoost();

        if (Clock.Time >= _lastDropProductionTime + CurrentDropProductionTime)
        {
            DropOntoPile();
            _lastDropProductionTime = Clock.Time;
        }

        if (Clock.Time >= _lastConveyorProductionTime + CurrentConveyorProductionTime)
        {
            OutputItemCount++;
            _lastConveyorProductionTime = Clock.Time;
        }
    }

    private IEnumerator<Wait> UpdatePriceOnceAllAreLoaded()
    {
        yield return Wait.NextFrame;
        UpdateRawMaterialPrice();
    }

    private void OnSpentChanged()
    {
        _data.UnlockItemLeft = _unlockable.RequireMoneyLeft;
        if (!_unlockable.IsUnlocked)
            return;

        Enabled = true;
        AnnounceNewRate();
    }

    private bool TryDropBoost() => GenericBoostSpawner.Instance!.TrySpawn(
        this, _boostSpawnTransform.Position, BoostDropTimer.BoostSpawnMinDistance, BoostDropTimer.BoostSpawnMaxDistance);

    private void UpdateProductionBoost()
    {
        if (!IsBoosted)
            return;

        ProductionBoostTimeLeft -= Clock.DeltaTime;
        if (!IsBoosted)
            AnnounceNewRate();
    }

    private void AnnounceNewRate()
    {
        RefreshConveyorGraph();
        Map.Current.UpdateRevenuePerMinute();
    }

    /// <summary>What an extractor keeps in the save document.</summary>
    public sealed class GameData
    {
        [Within(1, SaveLimits.Level)] public int Level = 1;
        [Within(0, SaveLimits.Money)] public double UnlockItemLeft;
        [Within(0, SaveLimits.Seconds)] public float ProductionBoostTimeLeft;
    }
}
