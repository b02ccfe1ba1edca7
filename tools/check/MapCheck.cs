namespace Haulworks.Tools;

/// <summary>
/// Looks a map file over as a designer needs it looked over: unknown fields, dangling names, the rules of the data, what
/// the campaign expects of it, and whether a player on foot can reach and pay for everything on it.
/// </summary>
internal static class MapCheck
{
    /// <summary>Each problem reads "file:line: message"; none means the map is sound.</summary>
    /// <param name="index">The map's place in the campaign, from 0.</param>
    /// <param name="tell">Hears what the inspection went through on the map.</param>
    public static List<string> ProblemsOf(ContentFile map, int index, Action<Coverage>? tell = null)
    {
        var problems = new List<string>();
        try
        {
            Inspect(map, index, problems, tell);
            Lay(map, index, problems);
        }
        catch (ContentException mistake)
        {
            // A file that cannot be read or built has nothing further to be looked at.
            problems.Add(mistake.Message);
        }
        catch (MapCheckStalled stall)
        {
            problems.Add($"{map.Name}: {stall.Message}");
        }

        return [.. problems.Distinct()];
    }

    private static void Inspect(ContentFile map, int index, List<string> problems, Action<Coverage>? tell)
    {
        using var game = new InspectedGame(map, index);
        problems.AddRange(CampaignOutline.FaultsOf(map.Read<MapFile>(), index));
        try
        {
            var (faults, covered) = MapInspection.FaultsOf(game, map);
            problems.AddRange(faults);
            tell?.Invoke(covered);
        }
        finally
        {
            problems.AddRange(game.Errors.Select(error => $"{map.Name}: the game logged an error on this map: {error.Message}"));
        }
    }

    /// <summary>Laying track copies the map's template, which is best done away from the map itself.</summary>
    private static void Lay(ContentFile map, int index, List<string> problems)
    {
        using var game = new InspectedGame(InspectedGame.EmptyMap, 0);
        problems.AddRange(TrackClosure.FaultsOf(game, map.Read<MapFile>(), index));
        problems.AddRange(game.Errors.Select(error => $"{map.Name}: the game logged an error laying its track: {error.Message}"));
    }
}
