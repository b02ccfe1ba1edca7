namespace Haulworks.Game;

/// <summary>One goal of a map, with what it pays and how far the player has come.</summary>
public sealed partial class Mission
{
    [Authored] internal MissionType _type;
    [Authored] internal long _targetValue;
    [Authored] internal ItemData? _targetItem;
    [Authored] internal Factory.FactoryType _targetFactory = Factory.FactoryType.None;
    [Authored] internal MissionReward[] _rewards = [];

    private GameData _data = new();

    /// <summary>Raised when the mission is claimed.</summary>
    public event Action? OnMissionDone;

    public enum MissionType
    {
        Collect = 0,
        Product = 1,
        Money = 2,
        UpgradeFactory = 3,
        BuildFactory = 4,
    }

    public MissionType Type => _type;

    public long TargetValue => _targetValue;

    public ItemData? TargetItem => _targetItem;

    public Factory.FactoryType TargetFactory => _targetFactory;

    public MissionReward[] Rewards => _rewards;

    public double CurrentValue => _data.CurrentValue;

    public bool IsActive => _data.IsActive;

    public bool MissionDone => _data.MissionDone;

    public bool Claimable => CurrentValue >= TargetValue;

    internal int RewardIndex
    {
        get => _data.RewardIndex;
        set => _data.RewardIndex = value;
    }

    internal bool HasReward => RewardIndex >= 0;

    private ItemData? ShownItem => _type switch
    {
        MissionType.Collect or MissionType.Product => _targetItem,
        MissionType.Money => GameResources.Instance.MoneyData,
        _ => null,
    };

    private bool IsAboutFactory => _type is MissionType.UpgradeFactory or MissionType.BuildFactory;

    public static string GetTitleByType(MissionType type) => type switch
    {
        MissionType.Collect => "Collect",
        MissionType.Product => "Produce",
        MissionType.Money => "Earn Money",
        MissionType.UpgradeFactory => "Upgrade Tier",
        MissionType.BuildFactory => "Build",
        _ => "",
    };

    public void LoadData(GameData data) => _data = data;

    public void ActivateMission()
    {
        if (!MissionDone)
            _data.IsActive = true;
    }

    /// <summary>Takes a report: an amount to add, or for the factory types the tier or the number built.</summary>
    public double UpdateCurrentValue(double value) => _data.CurrentValue = _type switch
    {
        MissionType.Collect or MissionType.Product or MissionType.Money => CurrentValue + value,

        // A second, smaller factory must not undo a goal that is reached, or it could be reached and paid again.
        MissionType.UpgradeFactory => Claimable ? Math.Max(CurrentValue, value) : value,

        // Factories load one by one, so the count that the first of them reports is too low.
        MissionType.BuildFactory => Math.Max(CurrentValue, value),
        _ => throw new ArgumentOutOfRangeException(nameof(Type), _type, null),
    };

    public void Claim()
    {
        if (!Claimable)
            return;

        _data.MissionDone = true;
        _data.IsActive = false;
        OnMissionDone?.Invoke();
    }

    public void GetReward()
    {
        foreach (var reward in _rewards)
            reward.Get();
    }

    public Sprite? GetTargetSprite() => IsAboutFactory ? GameResources.Instance.FactorySprite : ShownItem?.Icon;

    public Color GetColor() => IsAboutFactory ? GetFactoryColor() : ShownItem?.UIColor ?? Color.White;

    public Color GetFactoryColor() =>
        Map.Current.Factories.FirstOrDefault(factory => factory.Type == _targetFactory)?.Color ?? Color.White;

    /// <summary>A mission's part of the save document.</summary>
    public sealed class GameData
    {
        [Within(0, double.PositiveInfinity)] public double CurrentValue;
        public bool IsActive;
        public bool MissionDone;

        /// <summary>The list position of the mission whose rewards this one pays; -1 until it is reached.</summary>
        public int RewardIndex = -1;
    }
}
