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

    public Button Button => _button;

    /// <summary>When the count last settled. Rows show every change at once.</summary>
    public float AnimationEndTime { get; set; }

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
            Count = _mission.CurrentValue;
        }
    }

    public double Count
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            _countText.Text = $"{UIText.Amount(field)}/{_mission!.TargetValue}";
            _progressFill.FillAmount = (float)Math.Min(field / _mission.TargetValue, 1);
            AnimationEndTime = Clock.Time;
        }
    }

    /// <summary>
    /// From now on a tap pays the rewards of the mission at <paramref name="rewardIndex"/> and claims this one.
    /// </summary>
    public void SetReward(int rewardIndex, bool lastMission)
    {
        var payingMission = Map.Current.Missions[rewardIndex];
        if (Count >= _mission!.TargetValue)
            _reward.SetActive(true);

        if (lastMission)
        {
            _rewardIcon.Sprite = payingMission.Rewards[0].GetRewardIcon();
            _rewardFace.Color = LastRewardColor;
            _rewardShadow.Color = LastRewardShadowColor;
        }

        _button.ClearHandlers();
        _button.Clicked += () => Claim(payingMission);
    }

    private void Claim(Mission payingMission)
    {
        // The row lives to the end of the frame, and a second tap in that time must not pay again.
        _button.ClearHandlers();
        payingMission.GetReward();
        Map.Current.ClaimMission(Index);
    }
}
