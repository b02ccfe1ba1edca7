namespace Haulworks.Game;

/// <summary>
/// The locomotive. Authored hidden, with its collider on its own object; once shown it circles the loop for ever.
/// </summary>
public sealed class ConveyorTrain : Component
{
    /// <summary>Units of track from the locomotive to the first wagon, and from wagon to wagon.</summary>
    public const float PalletDistance = 3f;

    public const float DefaultSpeed = 4f;

    private const float SlowedSpeedFactor = 0.4f;
    private const float SpeedSmoothTime = 0.5f;
    private const int PreloadedWagons = 5;
    private const float StoragePerLap = 1000f;
    private const float AverageSpeedFactor = 0.95f;

    [Authored] internal Railroad _railroad = null!;
    [Authored] internal float _speed = DefaultSpeed;

    /// <summary>The wagon that all wagons are copied from. It is never shown itself.</summary>
    [Authored] internal ConveyorTrainPallet _pallet = null!;

    private readonly List<ConveyorTrainPallet> _pallets = [];
    private float _currentSpeed;
    private float _smoothSpeedVelocity;

    public Railroad Railroad => _railroad;

    /// <summary>The cruising speed, in units of track per second.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    public float CurrentSpeed => _currentSpeed;

    /// <summary>Every wait of loading and unloading is divided by this.</summary>
    public float SpeedMultiplier => _speed / DefaultSpeed;

    /// <summary>Set while the train is being loaded or unloaded.</summary>
    public bool IsSlowed { get; set; }

    /// <summary>The wagons, nearest the locomotive first.</summary>
    public IReadOnlyList<ConveyorTrainPallet> Pallets => _pallets;

    public int ContainerCount
    {
        get
        {
            var count = 0;
            foreach (var wagon in _pallets)
                count += wagon.Containers.Count;
            return count;
        }
    }

    public int CurrentRailroadPartIndex { get; set; }

    public float CurrentRailroadPartProgress { get; set; }

    public float CurrentOutputStoragePerMinute => StoragePerLap / (_railroad.CurrentTrackLength / (_speed * AverageSpeedFactor));

    public ConveyorTrainPallet AddPallet()
    {
        var wagon = Pool.Instance.Spawn(_pallet, Map.Current.Transform);
        _pallets.Add(wagon);
        if (TryFindFooting())
            Place(wagon.Transform, PalletDistance * _pallets.Count);

        return wagon;
    }

    public void RemovePalletAtIndex(int index)
    {
        _pallets[index].Unspawn();
        _pallets.RemoveAt(index);
    }

    public void RailroadTrackUpdated() => (CurrentRailroadPartIndex, CurrentRailroadPartProgress) = (0, 0f);

    protected override void OnWake()
    {
        _pallet.SceneObject.SetActive(false);
        Pool.Instance.Preload(_pallet, PreloadedWagons, maxCumulation: PreloadedWagons);
        AddPallet();
        _railroad.TrackUpdated += RailroadTrackUpdated;
    }

    protected override void OnDestroy() => _railroad.TrackUpdated -= RailroadTrackUpdated;

    protected override void OnFrame()
    {
        if (!TryFindFooting())
            return;

        var targetSpeed = IsSlowed ? _speed * SlowedSpeedFactor : _speed;
        _currentSpeed = Smoothing.Damp(_currentSpeed, targetSpeed, ref _smoothSpeedVelocity, SpeedSmoothTime);
        (CurrentRailroadPartIndex, CurrentRailroadPartProgress) = LocateAhead(_currentSpeed * Clock.DeltaTime);

        Place(Transform, 0f);
        for (var index = 0; index < _pallets.Count; index++)
            Place(_pallets[index].Transform, PalletDistance * (index + 1));
    }

    /// <summary>False while there is no track. A trace that broke off behind the train puts it back at the start.</summary>
    private bool TryFindFooting()
    {
        var partCount = _railroad.CurrentTrackParts.Count;
        if (CurrentRailroadPartIndex < 0 || CurrentRailroadPartIndex >= partCount)
            RailroadTrackUpdated();

        return partCount > 0;
    }

    private (int Index, float Progress) LocateAhead(float distance) =>
        _railroad.CalculateIndexAndProgress(CurrentRailroadPartIndex, CurrentRailroadPartProgress, distance);

    private void Place(Transform vehicle, float distanceBehind)
    {
        var (index, progress) = LocateAhead(-distanceBehind);
        (vehicle.Position, vehicle.Rotation) = _railroad.CurrentTrackParts[index].GetPositionAndDirection(progress);
    }
}
