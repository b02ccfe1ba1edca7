/*
 * Plays from the map the session opens on up to the requested one, writing a line for each map
 * that still had missions to do. Every stage gets a new Pilot, whose constructor waits for the map
 * to settle and surveys it.
 */
namespace Haulworks.Tools;

/// <summary>Plays map after map, and reports how long each took.</summary>
internal static class Autoplay
{
    /// <exception cref="AutoplayException">The pilot makes no progress, or the game has logged an error.</exception>
    public static void Run(AutoplayOptions options, TextWriter output)
    {
        var mapCount = options.Game.Maps.Count;
        if (options.UntilMap < 1 || options.UntilMap > mapCount)
            throw new AutoplayException($"There is no map {options.UntilMap}: the game has maps 1 to {mapCount}.");
        // With no FromMap both comparisons with null are false, so the check passes.
        if (options.FromMap < 1 || options.FromMap > options.UntilMap)
            throw new AutoplayException($"The map to start on must be one of 1 to {options.UntilMap}.");

        using var session = new Session(options, new Journal(options.IsVerbose ? output : TextWriter.Null));
        session.Open();
        while (Map.Current.Index < options.UntilMap)
        {
            if (Map.Current.Missions.Any(mission => !mission.MissionDone))
                output.WriteLine(PlayMap(session, options.RestartsOnEveryMap));
            // Indexes count from 0 and UntilMap from 1: for UntilMap 3 the run ends on index 2,
            // without travelling on.
            if (Map.Current.Index == options.UntilMap - 1)
                return;

            new Pilot(session).TravelOn();
        }
    }

    private static string PlayMap(Session session, bool restarts)
    {
        var (missions, claimedBefore) = (Map.Current.Missions.Count, Map.Current.NumberOfMissionClaimed);
        session.Journal.StartMap();
        if (restarts)
        {
            // Rounds down: 2 of 5 missions, and 0 of 1, which restarts at once.
            new Pilot(session).PlayUntilClaimed(missions / 2);
            session.Restart();
        }

        new Pilot(session).PlayUntilClaimed(missions);
        // A map resumed with 2 of 6 missions claimed reports 4.
        return $"map {Map.Current.Name}: {missions - claimedBefore} missions in {session.Journal.MinutesOnMap:0.0} min";
    }
}
