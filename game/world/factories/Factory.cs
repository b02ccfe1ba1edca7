namespace Haulworks.Game;

/// <summary>Turns raw materials into a product, by one blueprint at a time, and stocks it for the train.</summary>
public sealed partial class Factory : Component
{
    [Authored] internal FactoryType _type;
    [Authored] internal Color _color;

    /// <summary>One recipe per tier. The list's length sets the highest level.</summary>
    [Authored] internal List<Blueprint> _blueprints = [];

    /// <summary>Every item that some blueprint takes; the menu shows a gauge for each.</summary>
    [Authored] internal List<ItemData> _allInputItemDatas = [];

    /// <summary>Where the player hands over inputs. Needs an object of its own.</summary>
    [Authored] internal Collider _playerTrigger = null!;

    /// <summary>Lies across the track, where the locomotive starts to slow for loading. Needs an object of its own.</summary>
    [Authored] internal Collider _trainTrigger = null!;

    /// <summary>Production boosts are dropped within two units of this point, which must be on free ground.</summary>
    [Authored] internal Transform _boostSpawnTransform = null!;

    private GameData _data = new();
    private readonly BoostDropTimer _boostDrop = new();
    private UIFactory _uiFactory = null!;
    private AudioSourcePlus _audioSourcePlus = null!;
    private TriggerListener _playerTriggerListener = null!;
    private TriggerListener _trainTriggerListener = null!;
    private ConveyorGraph? _conveyorGraph;

    public FactoryType Type => _type;

    public string DisplayName => _type.ToString().ToTitle(-1);

    public Color Color => _color;

    /// <summary>The build site that has to be paid before the factory works.</summary>
    public Unlockable Unlockable { get; set; } = null!;

    /// <summary>Absent on a factory that no belt reaches.</summary>
    public ConveyorNode? ConveyorNode { get; set; }

    public float ProductionBoostTimeLeft
    {
        get => _data.ProductionBoostTimeLeft;
        set
        {
            var wasBoosted = IsBoosted;
            _data.ProductionBoostTimeLeft = Math.Max(value, 0f);
            if (IsBoosted != wasBoosted)
                ActiveModel.BoostIndicator.SetActive(IsBoosted);
        }
    }

    private bool IsBoosted => _data.ProductionBoostTimeLeft > 0f;

    public void LoadData(GameData data)
    {
        _data = data;
        Array.Resize(ref data.InputsStorage, MaxInputs);
        Level = data.Level;
        BlueprintIndex = data.BlueprintIndex;
        _uiFactory.Initialize(this);
        SetActiveModelIndex(GetCurrentModelIndex(), isInitialization: true);
        Unlockable.Spent = Unlockable.Cost - data.UnlockItemLeft;
        StartRoutine(LoadDataRoutine());
        UpdateBoostSpawnTimeLeft();

        if (Unlockable.IsUnlocked)
            ReportToMissions();
    }

    public void AddProductionBoost(float duration)
    {
        ProductionBoostTimeLeft += duration;
        UpdateBoostSpawnTimeLeft();
        Map.Current.UpdateRevenuePerMinute();
    }

    public void UpdateBoostSpawnTimeLeft() => _boostDrop.Schedule(ProductionBoostTimeLeft);

    public void RefreshConveyorGraph() => ConveyorGraph.RefreshGraphOf(ConveyorNode, ref _conveyorGraph);

    protected override void OnWake()
    {
        _uiFactory = Get<UIFactory>();
        Unlockable = Get<Unlockable>();
        ConveyorNode = Find<ConveyorNode>();
        _audioSourcePlus = Get<AudioSourcePlus>();

        _playerTriggerListener = _playerTrigger.ListenForPlayer(OnPlayerTriggerEnter, OnPlayerTriggerExit);
        _trainTriggerListener = _trainTrigger.SceneObject.Add<TriggerListener>();
        _trainTriggerListener.OnEnterEvent += OnTrainTriggerEnter;
        Unlockable.SpentChanged += OnSpentChanged;

        ActiveModel.SmokeParticle.Stop();

        // A factory that wakes disabled gets no disable call, and must not take deliveries either.
        if (!Enabled)
            SetOpen(false);
    }

    protected override void OnEnable() => SetOpen(true);

    protected override void OnDisable()
    {
        CurrentProductionPercent = 0f;
        _isProducing = false;
        SetOpen(false);
    }

    protected override void OnFrame()
    {
        _boostDrop.Advance(this, static factory => factory.TryDropBoost());
        UpdateProductionBoost();

        IsActive = CanProduce();
        if (IsActive && Clock.Time >= _lastProductionTime + CurrentProductionTime)
            Produce();
    }

    private void SetOpen(bool isOpen)
    {
        _uiFactory.Enabled = isOpen;
        _playerTriggerListener.Enabled = isOpen;
        _trainTriggerListener.Enabled = isOpen;
    }

    private IEnumerator<Wait> LoadDataRoutine()
    {
        yield return Wait.NextFrame;
        Enabled = Unlockable.IsUnlocked;
    }

    private void OnSpentChanged()
    {
        _data.UnlockItemLeft = Unlockable.RequireMoneyLeft;
        if (!Unlockable.IsUnlocked)
            return;

        Enabled = true;
        _uiFactory.Refresh();
        RefreshConveyorGraph();
        ReportToMissions();
        Map.Current.UpdateRevenuePerMinute();
    }

    private void ReportToMissions()
    {
        Map.Current.UpdateMission(Mission.MissionType.BuildFactory, Type, 1);
        Map.Current.UpdateMission(Mission.MissionType.UpgradeFactory, Type, CurrentTier);
    }

    private bool TryDropBoost() => GenericBoostSpawner.Instance!.TrySpawn(
        this, _boostSpawnTransform.Position, BoostDropTimer.BoostSpawnMinDistance, BoostDropTimer.BoostSpawnMaxDistance);

    private void UpdateProductionBoost()
    {
        if (!IsBoosted)
            return;

        ProductionBoostTimeLeft -= Clock.DeltaTime;
        if (!IsBoosted)
            Map.Current.UpdateRevenuePerMinute();
    }
}
