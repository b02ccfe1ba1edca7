namespace Haulworks.Game;

/// <summary>One mission on the HUD. A tap shows where to go and, once the target is reached, claims the reward.</summary>
public sealed class UIMissionItem : Component
{
    private static readonly Color LastRewardColor = new(1f, 0.8f, 0.1f, 1f);
    private static readonly Color LastRewardShadowColor = new(0.52f, 0.35f, 0.02f, 1f);

    [Authored] internal Button _button = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Image _iconBackground = null!;
    [Authored] internal Label _titleText = null!;
    [Authored] internal Image _progressFill = null!;
    [Authored] internal Label _countText = null!;
    [Authored] internal SceneObject _reward = null!;
    [Authored] internal Image _rewardFace = null!;
    [Authored] internal Image _rewardShadow = null!;
    [Authored] internal Image _rewardIcon = null!;

    private Mission? _mission;
    private const float TimePerItem = 0.07f;
    private const float MaxAnimationDuration = 1.5f;

    private double _count;
    private bool _isRewardOffered;
    private CountingNumber? _counting;

    public Button Button => _button;

    /// <summary>When the count that is running now will have arrived.</summary>
    public float AnimationEndTime { get => Counting.EndTime; set => Counting.EndTime = value; }

    public int Index
    {
        get;
        set
        {
            if (value == field && _mission is not null)
                return;

            field = value;
            _mission = Map.Current.Missions[value];
            _icon.Sprite = _mission.GetTargetSprite();
            _titleText.Text = Mission.GetTitleByType(_mission.Type);
            _iconBackground.Color = _mission.GetColor();
            SetCountInstant(_mission.CurrentValue);
        }
    }

    /// <summary>
    /// The count that the row shows, or is counting to. A change of at most 1 shows at once, as does any before the
    /// game has started; a larger one is counted, as the HUD's counters count.
    /// </summary>
    public double Count
    {
        get => _count;
        set
        {
            value = Math.Max(value, 0);
            var change = Math.Abs(value - _count);
            if (change <= 1 || !Game.Instance.IsInitialized)
            {
                SetCountInstant(value);
                return;
            }

            _count = value;
            Counting.CountTo(value, (float)Math.Min((change - 1) * TimePerItem, MaxAnimationDuration));
        }
    }

    /// <summary>
    /// From now on a tap pays the rewards of the mission at <paramref name="rewardIndex"/> and claims this one.
    /// </summary>
    public void SetReward(int rewardIndex, bool lastMission)
    {
        var payingMission = Map.Current.Missions[rewardIndex];
        _isRewardOffered = true;
        ShowRewardOnceReached();

        if (lastMission)
        {
            _rewardIcon.Sprite = payingMission.Rewards[0].GetRewardIcon();
            _rewardFace.Color = LastRewardColor;
            _rewardShadow.Color = LastRewardShadowColor;
        }

        _button.ClearHandlers();
        _button.Clicked += () => Claim(payingMission);
    }

    private CountingNumber Counting => _counting ??= new CountingNumber(Show, _countText);

    protected override void OnDestroy() => _counting?.Stop();

    private void SetCountInstant(double count)
    {
        _count = count;
        Counting.ShowAtOnce(count);
    }

    private void Show(double count)
    {
        _countText.Text = $"{UIText.Amount(count)}/{_mission!.TargetValue}";
        _progressFill.FillAmount = (float)Math.Min(count / _mission.TargetValue, 1);
        ShowRewardOnceReached();
    }

    /// <summary>The reward appears when the number shown gets to the target, not before.</summary>
    private void ShowRewardOnceReached()
    {
        if (_isRewardOffered && Counting.Shown >= _mission!.TargetValue)
            _reward.SetActive(true);
    }

    private void Claim(Mission payingMission)
    {
        // The row lives to the end of the frame, and a second tap in that time must not pay again.
        _button.ClearHandlers();
        payingMission.GetReward();
        Map.Current.ClaimMission(Index);
    }
}
