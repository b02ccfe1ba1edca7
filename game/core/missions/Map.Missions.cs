namespace Haulworks.Game;

public sealed partial class Map
{
    internal const int LastMapWithClaimHints = 1;

    private const int MissionsListedAtOnce = 3;
    private const float ClaimHintDelay = 10f;

    [Authored] internal List<Mission> _missions = [];

    private bool _areMissionsListed;
    private int _nextMissionIndex;

    /// <summary>Rewards go out in list order whichever mission is reached: the k-th one reached pays the k-th reward.</summary>
    private int _nextRewardIndex;

    public IReadOnlyList<Mission> Missions => _missions;

    public int NumberOfMissionClaimed => _missions.Count(mission => mission.MissionDone);

    public int MaxNumberOfMissionsAtTheSameTime => Index <= 0 ? 1 : MissionsListedAtOnce;

    private static UIMissionItems MissionList => GameUI.Instance.MissionItems;

    /// <summary>Advances every active mission that counts this item.</summary>
    public void UpdateMission(ItemData item, double value)
    {
        for (var i = 0; i < _missions.Count; i++)
        {
            if (_missions[i].IsActive && _missions[i].TargetItem == item)
                UpdateMission(i, value);
        }
    }

    /// <summary>Takes a factory's report of its tier, or of being built.</summary>
    public void UpdateMission(Mission.MissionType missionType, Factory.FactoryType factoryType, double value)
    {
        // What the factories say as they load is no news, and the last of them would overwrite a saved tier with its own.
        if (!_areMissionsListed)
            return;

        // A factory says that it is built at every load, so the reports cannot be added up.
        if (missionType == Mission.MissionType.BuildFactory)
            value = _factories.Count(factory => factory.Type == factoryType && factory.Unlockable.IsUnlocked);

        for (var i = 0; i < _missions.Count; i++)
        {
            var mission = _missions[i];
            if (mission.IsActive && mission.Type == missionType && mission.TargetFactory == factoryType)
                UpdateMission(i, value);
        }
    }

    public void UpdateMission(int index, double value)
    {
        var mission = _missions[index];
        var wasReached = mission.Claimable;
        var row = MissionList.Add(index, mission.UpdateCurrentValue(value));
        if (wasReached || !mission.Claimable)
            return;

        mission.RewardIndex = _nextRewardIndex++;
        OfferReward(index, row);
        Analytics.Instance.MissionCompleted(_missions.Count(other => other.Claimable), Index);
    }

    /// <summary>Closes a mission whose reward was just paid, and lists the next one in its place.</summary>
    public void ClaimMission(int index)
    {
        if (Index <= LastMapWithClaimHints)
            MissionList.ShowTutorialClaim(false, index);

        _missions[index].Claim();
        if (ListNextMission() is { } next)
        {
            if (!Game.Instance.IsStartTutorialOver)
                MissionList.ShowTutorialNewMission(true);

            CatchUp(next);
        }

        MissionList.Remove(index);
        RefreshMissionUI();
    }

    public void RefreshMissionUI()
    {
        var claimed = NumberOfMissionClaimed;
        var isFinished = claimed >= _missions.Count;
        MissionList.ProgressText.Text = isFinished ? "Missions completed" : $"{claimed}/{_missions.Count}";
        MissionList.ProgressBarFill.FillAmount = isFinished ? 1f : (float)claimed / _missions.Count;
        if (isFinished && Index + 1 < GameResources.Instance.Maps.Count)
            MissionList.ShowNextMap();
    }

    /// <summary>For debugging: drives every unclaimed mission to its target.</summary>
    public void ClearAllMissions()
    {
        for (var i = 0; i < _missions.Count; i++)
        {
            if (!_missions[i].MissionDone)
                UpdateMission(i, double.PositiveInfinity);
        }
    }

    private void LoadMissions()
    {
        HandOut(_missions, _data.MissionsData, _ => new(), (mission, record) => mission.LoadData(record));

        _nextRewardIndex = _missions.Count(mission => mission.MissionDone || mission.HasReward);
        foreach (var mission in _missions)
        {
            if (mission.Claimable && !mission.MissionDone && !mission.HasReward)
                mission.RewardIndex = _nextRewardIndex++;
        }
    }

    private void ListFirstMissions()
    {
        for (var listed = 0; listed < MaxNumberOfMissionsAtTheSameTime; listed++)
            ListNextMission();

        // A mission that is newer than the save has heard nothing from the factories yet.
        _areMissionsListed = true;
        foreach (var mission in _missions.Where(mission => mission is { IsActive: true, CurrentValue: 0 }))
            CatchUp(mission);

        RefreshMissionUI();
    }

    /// <summary>Activates the next unclaimed mission and gives it a row, ready to claim if it was reached earlier.</summary>
    private Mission? ListNextMission()
    {
        while (_nextMissionIndex < _missions.Count && _missions[_nextMissionIndex].MissionDone)
            _nextMissionIndex++;

        if (_nextMissionIndex >= _missions.Count)
            return null;

        var index = _nextMissionIndex++;
        var mission = _missions[index];
        mission.ActivateMission();
        var row = MissionList.Add(index, mission.CurrentValue);
        if (mission.Claimable)
            OfferReward(index, row);

        return mission;
    }

    /// <summary>Counts what the factories achieved before a mission about them became active.</summary>
    private void CatchUp(Mission mission)
    {
        foreach (var factory in _factories.Where(factory => factory.Type == mission.TargetFactory))
        {
            if (mission.Type == Mission.MissionType.UpgradeFactory && factory.Enabled)
                UpdateMission(mission.Type, factory.Type, factory.CurrentTier);
            else if (mission.Type == Mission.MissionType.BuildFactory && factory.Unlockable.IsUnlocked)
                UpdateMission(mission.Type, factory.Type, 1);
        }
    }

    private void OfferReward(int index, UIMissionItem row)
    {
        if (!Game.Instance.IsStartTutorialOver)
            MissionList.ShowTutorialClaim(true, index);
        else if (Index == LastMapWithClaimHints)
            Routine.Run(RemindToClaim(index), SceneObject);

        // A save from a build with more missions can name a reward that no longer exists.
        var lastReward = _missions.Count - 1;
        var rewardIndex = Math.Min(_missions[index].RewardIndex, lastReward);
        row.SetReward(rewardIndex, rewardIndex == lastReward);
    }

    private IEnumerator<Wait> RemindToClaim(int index)
    {
        yield return Wait.Seconds(ClaimHintDelay);
        if (!_missions[index].MissionDone)
            MissionList.ShowTutorialClaim(true, index);
    }
}
