namespace Haulworks.Tools;

/// <summary>
/// Notices when the game last moved on: a mission advanced or was claimed, or something was bought. Money alone does not
/// count, since it keeps coming in while the player is stuck.
/// </summary>
internal sealed class ProgressWatch
{
    /// <summary>A mission has to advance by this much of its target, so that a trickle cannot keep a run alive.</summary>
    private const double MissionStep = 0.05;

    private (int MapIndex, int Steps) _best = (-1, 0);
    private double _lastProgress;

    public double SecondsWithout(double now)
    {
        var map = Map.Current;
        var reached = (map.Index, CountSteps(map));
        if (reached.CompareTo(_best) > 0)
            (_best, _lastProgress) = (reached, now);

        return now - _lastProgress;
    }

    private static int CountSteps(Map map) =>
        map.NumberOfMissionClaimed
        + map.Missions.Sum(mission => (int)(Math.Min(mission.CurrentValue / mission.TargetValue, 1) / MissionStep))
        + map.Factories.Sum(factory => factory.Level + (factory.Unlockable.IsUnlocked ? 1 : 0))
        + map.Extractors.Sum(extractor => extractor.Level + (extractor.Unlockable.IsUnlocked ? 1 : 0))
        + map.Bridges.Count(bridge => bridge.Unlockable.IsUnlocked)
        + GameRoot.Instance.Player.MiningLevel;
}
