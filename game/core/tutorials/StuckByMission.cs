namespace Haulworks.Game;

/// <summary>Keeps a component of the map switched off until a mission has been claimed.</summary>
public sealed class StuckByMission : Component
{
    [Authored] internal Component _stuckBehaviour = null!;
    [Authored] internal int _missionIndex;

    public void OnMissionDone()
    {
        if (!Enabled)
            return;

        _stuckBehaviour.Enabled = true;
        Destroy();
    }

    protected override void OnWake() => StartRoutine(HoldBack());

    private IEnumerator<Wait> HoldBack()
    {
        // The map hands the missions their records only after everything in it has woken.
        yield return Wait.NextFrame;

        var mission = Map.Current.Missions[_missionIndex];
        if (mission.MissionDone)
            yield break;

        _stuckBehaviour.Enabled = false;
        mission.OnMissionDone += OnMissionDone;
    }
}
