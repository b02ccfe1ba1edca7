/*
 * Records what the pilot intends, what went wrong and how long the map has taken, measured in
 * played time that the session writes to Now after each frame. Notes go to the log at once, while
 * Situation gathers the same facts into the text of an exception. StartMap resets the clock for
 * each map, so it has to be called before a map's minutes mean anything.
 */
namespace Haulworks.Tools;

/// <summary>What the pilot is up to: a running log for whoever tunes a map, and the situation when a run fails.</summary>
internal sealed class Journal(TextWriter log)
{
    private double _mapStart;
    /// <summary>
    /// The last whole minute that ReportEachMinute has dealt with.
    /// </summary>
    private int _reportedMinutes;
    private string _intention = "start the game";
    private string? _lastSetback;

    public double Now { get; set; }

    public double MinutesOnMap => (Now - _mapStart) / Seconds.PerMinute;

    /// <summary>What the money is being kept for.</summary>
    public string? SavingFor { get; set; }

    /// <summary>What stands in the way of the open missions.</summary>
    public IEnumerable<string> Obstacles { get; set; } = [];

    public static string Amount(double value) => UIText.Amount(value);

    public static string Place(Vector3 position) => $"[{position.X:0.#}, {position.Z:0.#}]";

    public static string Describe(Mission mission) =>
        $"{Mission.GetTitleByType(mission.Type)} ({mission.TargetItem?.Name ?? mission.TargetFactory.ToString()}) "
        + $"{Amount(mission.CurrentValue)}/{Amount(mission.TargetValue)}";

    /// <summary>
    /// Starting at 0 reported minutes puts the first status after a full minute. The intention is
    /// kept, since it outlives the map.
    /// </summary>
    public void StartMap() => (_mapStart, _reportedMinutes, _lastSetback) = (Now, 0, null);

    public void Intend(string intention)
    {
        // The pilot states its intention for every goal it pursues, so only a change is logged.
        if (intention != _intention)
            Note($"goal: {intention}");

        _intention = intention;
    }

    public void Setback(string what)
    {
        // The intention is written into the text now, because it will have moved on by the time
        // Situation shows it.
        _lastSetback = $"{what}, while trying to {_intention}";
        Note($"SETBACK: {what}");
    }

    public void Note(string text)
    {
        // Notes can come before a map is loaded, such as warnings during start-up; money and
        // income then read as zero.
        var (money, income) = Map.HasCurrent ? (Map.Current.GetMoneyCount(), Map.Current.CurrentRevenuePerMinute) : default;
        // Fractions of a second are dropped: 125.7 seconds into the map is logged as 2:05.
        var (minutes, seconds) = Math.DivRem((int)(Now - _mapStart), Seconds.PerMinute);
        log.WriteLine($"{minutes,3}:{seconds:00} {Amount(money),7} {Amount(income),7}/min  {text}");
    }

    public void ReportEachMinute()
    {
        // Called about once a second by the session, but passes only when the whole minute
        // changes, as from 1.99 to 2.01.
        if ((int)MinutesOnMap == _reportedMinutes)
            return;

        _reportedMinutes = (int)MinutesOnMap;
        Note($"STATUS {OpenMissions()} | {Buildings()} | saving for {SavingFor ?? "nothing"}");
    }

    public string Situation()
    {
        // An error may end the run before there is a map to describe.
        if (!Map.HasCurrent)
            return $"No map is loaded; trying to {_intention}.";

        var (map, player) = (Map.Current, GameRoot.Instance.Player);
        return $"""
            On map {map.Name} after {MinutesOnMap:0.0} min, at {Place(player.Transform.Position)}, trying to {_intention}.
              missions: {map.NumberOfMissionClaimed} of {map.Missions.Count} claimed; {OpenMissions()}
              money: {Amount(map.GetMoneyCount())} and {Amount(map.CurrentRevenuePerMinute)}/min
              saving for: {SavingFor ?? "nothing"}
              buildings: {Buildings()}
              in the way: {string.Join("; ", Obstacles.DefaultIfEmpty("nothing"))}
              last setback: {_lastSetback ?? "none"}
            """;
    }

    private static string OpenMissions() =>
        string.Join(", ", Map.Current.Missions.Where(mission => mission.IsActive).Select(Describe));

    /// <summary>
    /// The cast to float keeps the fraction of the stock: 30 of 40 reads as 75%.
    /// </summary>
    private static string Buildings() => string.Join(", ", [
        .. Map.Current.Factories.Where(factory => factory.Enabled).Select(factory =>
            $"{factory.Name} L{factory.Level} {factory.Blueprints[factory.BlueprintIndex].Output.Name} "
            + $"fed {factory.CurrentIdealToActualRatio:0%} "
            + $"stock {(float)factory.OutputTotalStorage / factory.CurrentOutputMaxStorage:0%}"),
        .. Map.Current.Extractors.Where(extractor => extractor.Enabled).Select(
            extractor => $"{extractor.Name} L{extractor.Level}"),
        $"drill L{GameRoot.Instance.Player.MiningLevel}",
    ]);
}
